/*
 * Gives the rows of ScreenTable a handler type each, and ScreenRow a generic one that serves any
 * screen. ScreenTable.Add creates a handler through its parameterless constructor, then sets its
 * template, layer and clips from the row. It also takes the class name as the scene object's name
 * and as guiName, so renaming a class here renames both. ScreenHandler is named after its screen
 * instead, because the Name of a generic type is the same for every type argument.
 */
using Strutnova.Game.Framework;

namespace Strutnova.Game.UI;

/// <summary>The handler of a screen that needs no name of its own: its row in the screen table is all that sets it apart.</summary>
public sealed class ScreenHandler<TScreen> : GUIHandlerBase
    where TScreen : GUIBase;

// One handler for each screen. They add no behaviour: what sets them apart is their row in ScreenTable.
public sealed class LoadingHandler : GUIHandlerBase;

public sealed class MainMenuHandler : GUIHandlerBase;

public sealed class GamePlayUIHandler : GUIHandlerBase;

public sealed class GameOverHandler : GUIHandlerBase;

public sealed class ReviveHandler : GUIHandlerBase;

public sealed class SettingsHandler : GUIHandlerBase;

public sealed class PasswordPopupHandler : GUIHandlerBase;

public sealed class DailyRewardPopupHandler : GUIHandlerBase;

public sealed class MessagePopupHandler : GUIHandlerBase;

public sealed class RatingHandler : GUIHandlerBase;

public sealed class ShopHandler : GUIHandlerBase;

/// <summary>
/// The one handler that ScreenTable.Add gives alwaysShow = true, chosen by its index and not by
/// this type.
/// </summary>
public sealed class FirstLoadingHandler : GUIHandlerBase;

public sealed class ProgressionRewardHandler : GUIHandlerBase;

public sealed class GamePlayUI_2Handler : GUIHandlerBase;

public sealed class SkipLevelHandler : GUIHandlerBase;

public sealed class GMLevelHandler : GUIHandlerBase;

public sealed class FeedbackHandler : GUIHandlerBase;

public sealed class BattleModeHandler : GUIHandlerBase;

public sealed class BattleModeResultHandler : GUIHandlerBase;

public sealed class UnlockShoePopupHandler : GUIHandlerBase;

public sealed class SongListPopupHandler : GUIHandlerBase;

public sealed class Shop_2Handler : GUIHandlerBase;

public sealed class UnlockStageRewardPopupHandler : GUIHandlerBase;

public sealed class ChooseGenreHandler : GUIHandlerBase;

public sealed class ChooseFirstSongHandler : GUIHandlerBase;

public sealed class OnboardingUIHandler : GUIHandlerBase;

public sealed class SongSuggestionPopupHandler : GUIHandlerBase;

public sealed class WeekMissionScreenHandler : GUIHandlerBase;

/// <summary>
/// The small h in the name is carried into guiName and the scene object's name, so a lookup by name
/// must spell it the same way.
/// </summary>
public sealed class WeekMissionRewardPopuphandler : GUIHandlerBase;

public sealed class LockedSongListPopupHandler : GUIHandlerBase;

public sealed class PlayFreeSongPopupHandler : GUIHandlerBase;

public sealed class NotificationSettingPopupHandler : GUIHandlerBase;

public sealed class ComebackRewardPopupHandler : GUIHandlerBase;

/// <summary>
/// Registered under GUI_Survey, whose name lacks the Handler ending that most of the other numbers
/// share with their class.
/// </summary>
public sealed class SurveyHandler : GUIHandlerBase;

public sealed class CatwalkChallengeHandler : GUIHandlerBase;

public sealed class CatwalkChallengeResultHandler : GUIHandlerBase;

public sealed class CatwalkChallengeUnlockHandler : GUIHandlerBase;

public sealed class LeaderboardHandler : GUIHandlerBase;

public sealed class LeaderboardRewardHandler : GUIHandlerBase;

public sealed class DeviceIDPopupHandler : GUIHandlerBase;

public sealed class RevivePopupHandler : GUIHandlerBase;

/// <summary>
/// Its row takes the layer of a page but drops both clips, so it is set to GUIAnimationType.None.
/// </summary>
public sealed class SagaMapHandler : GUIHandlerBase;

public sealed class UICatwalkChallengeHandler : GUIHandlerBase;
