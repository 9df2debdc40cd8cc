/*
 * Swaps the runner's figure and heels in time with the music. AddTo attaches the component, and
 * Init must follow: it gathers a hidden figure for each available character, shuffles the orders
 * of play and subscribes to the beat. Each beat then goes through OnBeat to RandomCharacter, which
 * hands the animation over, shows the next figure and has ChangeHeels dress it. The indexes point
 * into lists filled by Init, so those lists must not be reordered afterwards.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>A developer's show mode: on every note another character steps in, in another pair of heels.</summary>
public sealed class CharacterChanger : Behaviour, IFigureChanger
{
    public Transform parentRenderer = null!;
    public int characterIndex;
    /// <summary>
    /// Place in shoeList of the heels on show, or -1 if the pair worn at Init is not among the
    /// available ones.
    /// </summary>
    public int shoeIndex;
    public List<CharacterRenderer> renderers = [];
    public CharacterAsset characterAsset = null!;
    public PlayerCharacter playerCharacter = null!;
    public ObjectGenerator objectGenerator = null!;

    private readonly Dictionary<string, CharacterRenderer> rendererMapper = [];
    private readonly List<string> shoeList = [];
    /// <summary>
    /// Places in renderers, shuffled. Walking it in a circle shows each figure once before any
    /// comes back.
    /// </summary>
    private readonly List<int> randomList = [];
    private bool isInited;
    /// <summary>
    /// Place in shoeList of the pair to try next.
    /// </summary>
    private int randomShoeIndex;
    private int randomIndex;

    /// <summary>The run whose runner this dresses; its options say whether she changes on the beat and wears balls.</summary>
    public required IRunOptionsSource Run { get; init; }

    /// <summary>
    /// Throws if the character's asset is not a CharacterAsset. It does not call Init, so nothing
    /// happens on the beat until that is done.
    /// </summary>
    public static void AddTo(PlayerCharacter character, ObjectGenerator track, IRunOptionsSource run) =>
        character.characterChanger = character.Owner.Add(new CharacterChanger
        {
            Run = run,
            parentRenderer = character.parentRenderer,
            characterAsset = (CharacterAsset)character.characterAsset,
            playerCharacter = character,
            objectGenerator = track,
        });

    public void Init()
    {
        // A second pass would fill the lists twice and subscribe twice, changing figures two times
        // per beat.
        if (isInited)
        {
            return;
        }

        var current = playerCharacter.Model();
        shoeList.AddRange(AvailableIds(ItemGameData.ItemType.Heels));
        shoeList.Shuffle();
        shoeIndex = shoeList.FindIndex(id => id == current.ShoeId);
        GatherRenderers(current);
        // Has to come after GatherRenderers, which fills the list; the shuffled order below needs
        // its final count too.
        characterIndex = renderers.IndexOf(current);

        SubscribeUntilDestroyed(
            OnBeat, handler => BeatSyncController.OnBeatMidi += handler, handler => BeatSyncController.OnBeatMidi -= handler);
        randomList.AddRange(Enumerable.Range(0, renderers.Count));
        randomList.Shuffle();
        randomIndex = 0;
        isInited = true;
    }

    public void OnBeat()
    {
        // Read on each beat, so the option can be switched during a run.
        if (Run.Options.EnableRandomCharacterOnBeat)
        {
            RandomCharacter();
        }
    }

    /// <summary>
    /// With randomList [2, 0, 1], randomIndex 1 and figure 0 on show, the 0 is skipped, figure 1
    /// steps in and randomIndex wraps to 0, so figure 2 follows.
    /// </summary>
    public void RandomCharacter()
    {
        if (randomList.Count == 0)
        {
            return;
        }

        // With one character, skipping the one on show leads back to her.
        if (randomList[randomIndex] == characterIndex)
        {
            randomIndex = (randomIndex + 1) % randomList.Count;
        }

        characterIndex = randomList[randomIndex];
        randomIndex = (randomIndex + 1) % randomList.Count;

        var next = renderers[characterIndex];
        // The next figure is switched on and takes over the animation while the old one is still
        // active and still the player's CharacterRenderer. Hiding or reassigning first would lose
        // the pose to carry on from.
        next.Owner.SetActive(true);
        next.targetAnimator.TakeOverFrom(playerCharacter.Model().targetAnimator);
        foreach (var renderer in renderers)
        {
            renderer.Owner.SetActive(renderer == next);
        }

        playerCharacter.CharacterRenderer = next;
        ChangeHeels(next);
    }

    /// <summary>
    /// Gives null when the id is unknown or has no model to build. The caller must register the
    /// result itself, and it is not hidden here.
    /// </summary>
    public CharacterRenderer? CreateNewCharater(string itemId, string? shoeId)
    {
        var renderer = characterAsset.GetAssetInfoById(itemId)?.GetCharacterRenderer()?.Instantiate(parentRenderer);
        renderer?.Init(itemId, shoeId, null, isForGameplay: false);
        return renderer;
    }

    public CharacterRenderer? GetCharacterRenderer(string id) => rendererMapper.GetValueOrDefault(id);

    IFigureLook? IFigureChanger.GetCharacterRenderer(string id) => GetCharacterRenderer(id);

    /// <summary>
    /// An unknown id hides them all. Neither characterIndex nor the player's CharacterRenderer
    /// follows, so this changes only what is visible.
    /// </summary>
    public void UpdateActive(string id) => renderers.ForEach(renderer => renderer.Owner.SetActive(renderer.Id == id));

    private static IEnumerable<string> AvailableIds(ItemGameData.ItemType type) =>
        GameItemDatabase.Instance.GetAllItem().items
            .Where(item => item.itemType == type && item.status == ItemGameData.ItemGameDefine.Status.Available)
            .Select(item => item.data.id);

    private void GatherRenderers(CharacterRenderer current)
    {
        // Figures already in place are taken first, so that the second loop builds only missing
        // ones. Building adds children to parentRenderer, which is why it waits until this walk is
        // over.
        foreach (var child in parentRenderer.Children)
        {
            // A hidden model that is not the current one has been replaced and is about to be destroyed.
            if (child.Get<CharacterRenderer>() is { } renderer && (renderer == current || child.Owner.ActiveSelf))
            {
                Register(renderer, isShown: renderer.Id == current.Id);
            }
        }

        foreach (var id in AvailableIds(ItemGameData.ItemType.Characters))
        {
            if (id != current.Id && !rendererMapper.ContainsKey(id) && CreateNewCharater(id, current.ShoeId) is { } renderer)
            {
                Register(renderer, isShown: false);
            }
        }
    }

    private void Register(CharacterRenderer renderer, bool isShown)
    {
        renderers.Add(renderer);
        // The first figure with an id keeps the entry; a second one still joins renderers, where
        // Add in place of TryAdd would throw.
        rendererMapper.TryAdd(renderer.Id, renderer);
        renderer.Owner.SetActive(isShown);
    }

    private void ChangeHeels(CharacterRenderer renderer)
    {
        if (shoeList.Count == 0)
        {
            return;
        }

        // The worn pair is skipped, which matters mainly at the first change: if it is at 0, where
        // randomShoeIndex starts, pair 1 is chosen and 2 comes next. With a single pair the
        // remainder leads back to it. The test for -1 must come first, or the lookup would throw.
        var isWorn = shoeIndex >= 0 && shoeList[randomShoeIndex] == shoeList[shoeIndex];
        shoeIndex = (randomShoeIndex + (isWorn ? 1 : 0)) % shoeList.Count;
        randomShoeIndex = (shoeIndex + 1) % shoeList.Count;

        var shoeId = shoeList[shoeIndex];
        // Running Init again under the figure's own id is what puts the new heels on.
        renderer.Init(renderer.Id, shoeId, null, isForGameplay: false);
        // Without balls, the stands and the track take up the new heels, so that they match what
        // she wears. With balls, or for an unknown pair, both are left as they are.
        if (!Run.Options.IsActiveBall && characterAsset.GetShoeInfoById(shoeId) is { } shoes)
        {
            playerCharacter.standsHolder?.UpdateAllStandColor(shoes.color);
            objectGenerator.UpdateCurrentHeels(shoeId);
        }
    }
}
