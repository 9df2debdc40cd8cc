/*
 * Runs a cinematic from casting to playback. OnFirstFrame fills the pickers and calls Load, which
 * places an actor for each role, lets OnCharacterLoad bind her to the timeline, and moves the
 * state to PLAY. Subclasses with a fixed cast override Load and share Place, which swaps one actor
 * for another.
 */
namespace Strutnova.Game.Tools;

/// <summary>Places the cast of a cinematic scene, binds it to the timeline, and plays it.</summary>
public class CinematicManagerBase : Behaviour
{
    private static readonly PerLaunch<bool> launchedFromGameplay = new();

    public Action<State>? OnStateChanged;
    public List<BindListInfo> characterList = [];
    public SceneObject directionLight = null!;
    public CinematicAsset cinematicAsset = null!;
    public TimelineDirector? playbleDirector;

    /// <summary>
    /// Starts as LOADING, the first value of the enum.
    /// </summary>
    private State state;

    public enum State
    {
        LOADING,
        SELECT_CHARACTER,
        PLAY,
    }

    /// <summary>Set by the developer tool's launchers: the scene is then lit as the game is.</summary>
    public static bool fromGameplay { get => launchedFromGameplay.Value; set => launchedFromGameplay.Value = value; }

    /// <summary>
    /// Listeners hear only of real changes: setting PLAY twice calls them once.
    /// </summary>
    public State CurrentState
    {
        get => state;
        set
        {
            if (state != value)
            {
                state = value;
                OnStateChanged?.Invoke(value);
            }
        }
    }

    public virtual void Load()
    {
        foreach (var info in characterList)
        {
            var (id, shoeId) = (info.characterList.SelectedId, info.shoeList.SelectedId);
            if (Place(ref info.current, info.targetParent, id, shoeId, cinematicAsset.npcController) is { } character)
            {
                OnCharacterLoad(info, character);
            }
        }

        CurrentState = State.PLAY;
    }

    /// <summary>
    /// Rebinds a track only if something is bound to it already. A role without a stream name, or
    /// whose name matches no track, is still placed but not bound.
    /// </summary>
    public virtual void OnCharacterLoad(BindListInfo info, CinematicCharacter character)
    {
        if (!string.IsNullOrEmpty(info.streamName)
            && playbleDirector?.Tracks.FirstOrDefault(track => track.StreamName == info.streamName) is { } part
            && playbleDirector.BindingOf(part) is not null)
        {
            playbleDirector.Bind(part, character.animator);
        }
    }

    public virtual void Play() => playbleDirector?.Play();

    public virtual void Stop() => playbleDirector?.Stop();

    public virtual void Refresh()
    {
        // Without this step the state would stay at PLAY throughout, and listeners would not hear
        // that Load has finished again.
        CurrentState = State.LOADING;
        Load();
    }

    protected override void OnFirstFrame()
    {
        if (fromGameplay)
        {
            // Turning the scene's own light off leaves the theme's light in force.
            directionLight.SetActive(false);
        }

        // The pickers need their entries and defaults before Load, which reads the selected ids
        // from them.
        var (characters, shoes) = (cinematicAsset.CharacterCells(), cinematicAsset.ShoeCells());
        foreach (var info in characterList)
        {
            info.characterList.Offer(characters, info.defaultCharId);
            info.shoeList.Offer(shoes, info.defaultShoeId);
        }

        Load();
    }

    /// <summary>Replaces an actor. For an id that cannot be cast, the one there stays and null is returned.</summary>
    protected CinematicCharacter? Place(ref SceneObject? actor, Transform parent, string? id, string? shoeId, AnimatorController? moves)
    {
        if (cinematicAsset.GetAssetInfoById(id)?.prefab is not { } prefab)
        {
            return null;
        }

        actor?.SetActive(false).Destroy();
        actor = prefab.Instantiate(parent).SetActive(true);
        // Puts the actor on her parent's mark, wherever that stands.
        actor.Transform.LocalPosition = Vector3.Zero;
        // A template without this component still replaces the old actor, but null is returned, so
        // the caller binds nothing.
        var character = actor.Get<CinematicCharacter>();
        character?.Init(shoeId, moves);
        return character;
    }

    /// <summary>One role: its pickers, its first cast, its track in the timeline and where it stands.</summary>
    public sealed class BindListInfo
    {
        public CharacterList characterList = null!;
        public CharacterList shoeList = null!;
        public string defaultCharId = "";
        public string defaultShoeId = "";
        public string streamName = "";
        public Transform targetParent = null!;
        /// <summary>
        /// Load passes this field by reference from a foreach, which works because the role is a
        /// class and not a struct.
        /// </summary>
        public SceneObject? current;
    }
}
