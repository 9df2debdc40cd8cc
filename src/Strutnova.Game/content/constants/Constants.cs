/*
 * Holds the names and numbers by which separate parts of the game recognise the same thing: tags,
 * physics layers, keys, onboarding steps and themes. The class is partial, and its nested classes
 * Configs and ObjectDefine add the tuning values and the object codes. Nothing here runs or
 * changes; callers read the constants by name.
 */
namespace Strutnova.Game.Content;

/// <summary>The vocabulary that the track, the run and the screens share.</summary>
public static partial class Constants
{
    public static class GroundConfig
    {
        public const int LengthPerGround = 100;
    }

    /// <summary>The tags that the runners' contact rules compare.</summary>
    public static class Tags
    {
        /// <summary>
        /// ColliderParts.IsPlayer compares this tag, so the dolphins' triggers answer to an object
        /// that carries it and pass over one tagged NPC.
        /// </summary>
        public const string PLAYER = "Player";
        public const string NPC = "NPC";
        public const string PLAYER_HIPS = "PlayerHips";
        public const string HEEL_STAND = "HeelStand";
        public const string COLLECTABLE = "Collectable";
        public const string DOUBLE_SLIDER = "DoubleSlider";
        /// <summary>
        /// The tag that MarkAsGround gives by default. A Deck is marked with SceneObject.Untagged
        /// instead, though it lies on the same layer.
        /// </summary>
        public const string GROUND = "Ground";
        public const string BRIDGE = "Bridge";
        public const string DEAD_AREA = "DeadArea";
        /// <summary>
        /// Not equal to the object code ObjectDefine.OBSTACLE, which is in lower case, so the two
        /// cannot stand in for each other.
        /// </summary>
        public const string OBSTACLE = "Obstacle";
        public const string LAND = "Land";
        public const string BONUS_STAIR = "BonusStair";
        public const string END = "End";
        public const string SLOW_FINISH = "SlowFinish";
        public const string FINISH = "Finish";
        public const string PERFECT_FINISH = "PerfectFinish";
        public const string ENDLESS_FINISH = "EndlessFinish";
        public const string MID_PUMP = "MidPump";
        public const string GROUND_HOLE = "GroundHole";
        public const string SLOPE = "Slope";
        public const string ROLLING_BALL = "RollingBall";
    }

    /// <summary>The names of the physics layers.</summary>
    public static class LayerMasks
    {
        public const string GROUND = "Ground";
        public const string OBSTACLE = "Obstacle";
        public const string PLAYER = "Player";
    }

    public static class Prefs
    {
        public const string FIRST_TIME = "FIRST_TIME";
        public const string ACTIVE_GM_TOOL_CONFIG = "ACTIVE_GM_TOOL_CONFIG";
        public const string FIRST_TIME_SEE_BRIDGE = "FIRST_TIME_SEE_BRIDGE";
        public const string FIRST_TIME_SEE_SLIDER = "FIRST_TIME_SEE_SLIDER";
        public const string FIRST_TIME_LEADERBOARD = "FIRST_TIME_LEADERBOARD";
    }

    /// <summary>The keys of the leaderboard's database.</summary>
    public static class Database
    {
        public const string USER_KEY = "Users";
        public const string USER_NAME_KEY = "Name";
        public const string USER_COUNTRY_CODE_KEY = "CountryCode";
        public const string USER_COINS_KEY = "Coins";
        public const string USER_RANK_KEY = "Rank";
        public const string VERSION = "LeaderboardVersion";
    }

    /// <summary>The step at which the onboarding introduces a feature.</summary>
    public static class OnboardingTutorial
    {
        public const int CATWALK_CHALLENGE = 3;
        public const int SHOP = 6;
    }

    /// <summary>
    /// The numbers have gaps, 1, 3 and then 10 to 12, so they cannot serve as positions in a list
    /// of these five.
    /// </summary>
    public static class Theme
    {
        public const int BEACH_THEME = 1;
        public const int NEON_THEME = 3;
        public const int DESERT_THEME = 10;
        public const int MOUNTAIN_THEME = 11;
        public const int BUILDING_THEME = 12;
        /// <summary>
        /// The number 1, the same as Configs.NEW_DEFAULT_THEME. Configs.DEFAULT_THEME shares this
        /// name but is a text id.
        /// </summary>
        public const int DEFAULT_THEME = BEACH_THEME;
    }
}
