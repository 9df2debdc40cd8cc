using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

/// <summary>Shows the word for "level" and the player's level.</summary>
public sealed class LevelUI : Behaviour
{
    public Text _text = null!;

    /// <summary>Only says which word to use and how; it is on no object, so it writes nothing itself.</summary>
    public UILocalize _UILocalize = new() { key = "LEVEL", toUpper = true };

    /// <summary>Off for a label that names the level being played: the record has moved on before the winning walk ends.</summary>
    public bool followsRecord = true;

    public static LevelUI Build(float size)
    {
        var label = Label.Plain().Outlined(size).Named("Level");
        return label.Owner.Add(new LevelUI { _text = label });
    }

    protected override void OnEnable()
    {
        if (followsRecord)
        {
            var user = UserDataService.Instance;
            Subscribe<Action<int>>(ShowLevel, handler => user.OnLevelChanged += handler, handler => user.OnLevelChanged -= handler);
        }

        Subscribe<Localization.OnLocalizeNotification>(
            ShowCurrentLevel, handler => Localization.onLocalize += handler, handler => Localization.onLocalize -= handler);
        ShowCurrentLevel();
    }

    private void ShowCurrentLevel() => ShowLevel(ABRemakeController.Level);

    private void ShowLevel(int level) =>
        _text.Value = $"{Localization.Get(_UILocalize.key, _UILocalize.isBold, _UILocalize.toUpper)} {level}";
}
