/*
 * Runs the opening as one routine, ShowMap: fade in, place the marker, scroll to it, walk it on if
 * asked, then return control to the player. Input stays locked until the last step, so the scrolls
 * and the walk are not disturbed by taps or the back key. After a walk, ProcessAfterMove chooses
 * between the introduction, the theme popup and a timed exit.
 */
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

// From the fade to the moment when the player has the map in hand.
public sealed partial class SagaMap
{
    private const float FadeSeconds = 1;
    private const float PreviewPause = 1;
    private const float PreviewSeconds = 4;
    private const float FarScrollSeconds = 1.5f;
    private const float NearScrollSeconds = 0.75f;
    private const float FindMarkerSeconds = 1;
    private const float PauseBeforeWalk = 0.5f;
    private const float FallbackSpeed = 100;

    private IEnumerator ShowMap(bool isShowMoving, bool isShowIntro)
    {
        fadeImage.Color = Color.Black;
        fadeImage.TweenAlpha(0, FadeSeconds).Unscaled().For(this);
        character.Dress();
        yield return Wait.EndOfFrame;

        SetInteractable(false);
        // For a walk this is the level just left: a player now on 10 sees the marker at 9 first.
        var showLevel = GetShowLevel(isShowMoving);
        nodes.Show(showLevel);
        RefreshMap();
        // If the level has no node, the marker is given its own position and so stays put.
        character.SetPosition((GetSagaLevel(showLevel)?.Transform ?? character.Transform).Position);
        character.SetWalking(false);
        yield return isShowIntro ? PreviewMap() : OpenMapScroll();

        if (isShowMoving)
        {
            yield return MoveCharacter(showLevel);
            ProcessAfterMove(showLevel, isShowIntro);
        }

        offScreenChecker.ShowIcons();
        SetInteractable(true);
    }

    /// <summary>Flies down the whole map, to show a newcomer what lies ahead.</summary>
    private IEnumerator PreviewMap()
    {
        MapScroll.NormalizedPosition = 1;
        yield return Wait.Seconds(PreviewPause);
        yield return ScrollToPosition(character.Transform.Position, PreviewSeconds, Ease.InOutCubic);
    }

    /// <summary>
    /// Not an iterator itself, so the visibility check runs as soon as it is called, and the
    /// returned scroll is what gets waited for.
    /// </summary>
    private IEnumerator OpenMapScroll()
    {
        offScreenChecker.TakeView();
        var seconds = offScreenChecker.IsOffscreen(character.Frame) ? FarScrollSeconds : NearScrollSeconds;
        return ScrollToPosition(character.Transform.Position, seconds, Ease.OutCirc);
    }

    private IEnumerator ScrollToPosition(Vector3 position, float time, Ease ease)
    {
        // The distance from the viewport's middle becomes a share of the scroll range: at 0.2, a
        // target 500 above with a MaxOffset of 5000 gives 0.3. Clamping means that places near
        // either end are not centred.
        var fromMiddle = MapScroll.Transform.InverseTransformPoint(position).Y - MapScroll.Frame.Rect.Center.Y;
        var target = Maths.Clamp01(MapScroll.NormalizedPosition + fromMiddle / MapScroll.MaxOffset);
        // Two tweens on the same scroll view would pull its position in different directions.
        Tween.KillAll(MapScroll);
        yield return MapScroll.TweenNormalizedPosition(target, time).Eased(ease);
    }

    private IEnumerator MoveCharacter(int startLevel)
    {
        // The last level has no next node, so there the walk is skipped and ShowMap goes straight
        // on to ProcessAfterMove.
        if (GetSagaLevel(startLevel) is not { Path: { } path } start || GetSagaLevel(startLevel + 1) is not { } end)
        {
            yield break;
        }

        // Half way through, the nodes match no level.
        nodes.Showing(-1);
        path.Show();
        end.Unlock();
        nodes.PlayExplosionAt(startLevel + 1);
        yield return Wait.Seconds(PauseBeforeWalk);

        start.OnLeave();
        character.SetWalking(true);
        // A speed of zero or less would give an endless or negative time; with the fallback, a
        // path 500 long takes 5 s.
        var seconds = path.Length / (character.MoveSpeed > 0 ? character.MoveSpeed : FallbackSpeed);
        yield return Tween.Value(0, 1, seconds, share => character.SetPosition(path.GetPosition(share))).Eased(Ease.InOutCirc).For(this);

        character.SetWalking(false);
        end.OnVisit();
        nodes.Showing(startLevel + 1);
    }

    /// <summary>
    /// Takes the level just left, which is why walking from 9 to 10 finds 9 among the theme levels.
    /// </summary>
    private void ProcessAfterMove(int showLevel, bool showIntro)
    {
        if (showIntro)
        {
            introPopup.Show();
        }
        else if (UNLOCK_THEME_LEVELS.Contains(showLevel))
        {
            CheckShowUnlockTheme(showLevel);
        }
        else
        {
            Exit(ExitAfterWalk);
        }
    }

    private void CheckShowUnlockTheme(int level)
    {
        var theme = GetUnlockTheme(level);
        // Level 101 ends a landscape but opens no theme, so the map closes without a popup.
        if (theme == SagaTheme.None)
        {
            Exit();
            return;
        }

        popup.Show(assetsSO.GetThemeIcon(theme), assetsSO.GetThemeName(theme));
        // Closing waits for the player to dismiss the popup, and half a second more.
        Subscribe(ExitAfterThemePopup, handler => popup.OnHide += handler, handler => popup.OnHide -= handler);
    }

    private void ExitAfterThemePopup() => Exit(ExitAfterOverlay);
}
