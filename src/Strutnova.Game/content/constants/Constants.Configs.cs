/*
 * Gathers the numbers and default ids that tune the game, with lists that sort object codes into
 * kinds. The scalar values are compile-time constants, and Lanes builds its own constants from
 * three of them, so those must stay const. The lists are built once at run time and exposed
 * read-only.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Content;

public static partial class Constants
{
    /// <summary>Track geometry and tuning, in world units and seconds.</summary>
    public static class Configs
    {
        public const float SPEED = 20;
        public const float STAND_HEIGHT = 3.25f;
        public const int MAX_HEIGHT_CHANGE = 2;
        /// <summary>
        /// The middle of the last lane, not the edge of the runway: two lanes of 3.25 to the right
        /// of the centre make 6.5. It has to change together with LANE_WIDTH and TOTAL_LANES.
        /// </summary>
        public const float MAX_X = 6.5f;
        /// <summary>
        /// Lanes.X counts from here, the middle of lane 0, so lanes 0 to 4 lie at -6.5, -3.25, 0,
        /// 3.25 and 6.5.
        /// </summary>
        public const float MIN_X = -6.5f;
        public const float LANE_WIDTH = 3.25f;
        public const float UP_SPEED = 30;
        public const float FALL_SPEED = 20;
        public const float END_TIME = 0;
        public const float UP_ACCELERATION = 20;
        public const float DOWN_TIME = 0.75f;
        public const float UP_TIME = 0.5f;
        public const float SLIDE_DOWN = 1;
        public const float STAND_UP = 0.5f;
        public const float MIN_GROUND_Y = -10;
        public const float REVIVE_TIMEOUT = 5;
        public const float REVIVE_TIME_OFFSET = 1;
        public const float TUTORIAL_REVIVE_TIME_OFFSET = 0.15f;
        public const int MAX_REVIVE_TIME = 5;
        public const int MAX_BONUS = 6;
        public const float BREAK_TIME = 5;
        public const float DEFAULT_INCREASE_SPEED = 1.3f;
        public const int INCREASE_SPEED_NOTE_INDEX = 30;
        public const float MAX_SPEED = 150;
        public const int UNLOCK_ENDLESS_STARS = 3;
        public const int DIAMOND_REWARD_ADS = 150;
        public const string DEFAULT_CHARACTER_ID = "MC_F1";
        /// <summary>
        /// Heels start with this id, so the shoe table has to know it for them to show a model.
        /// </summary>
        public const string DEFAULT_HEEL_ID = "Heels_1";
        public const string DEFAULT_THEME = "THEME_01";
        public const byte NEW_DEFAULT_THEME = 1;
        public const string DEFAULT_WINGS = "None";
        public const float DRAG_SENSITIVE = 1.5f;
        public const float BALANCE_SENSITIVE = 5;
        public const float BALANCE_FORCE = 3;
        public const float BALANCE_CHANGE = 15;
        public const float BRIDGE_SPEED_CHANGE_RATIO = 0.3f;
        public const float SMOOTH_CAMERA_FOLLOWER = 0.2f;
        public const float SYNC_AUDIO_INTERVAL = 0.01f;
        public const int RANDOM_SONG_INDEX_FROM = ABRemakeController.RandomSongsFrom;
        public const int MIN_USERNAME_CHARACTERS = 2;
        public const int MAX_USERNAME_CHARACTERS = 12;
        /// <summary>
        /// Five lanes of 3.25 take up 16.25 of this, which leaves Lanes.Margin at 0.875 on either
        /// side. A value below 16.25 would make the margin negative.
        /// </summary>
        public const int GROUND_WIDTH = 18;
        public const int TOTAL_LANES = 5;

        /// <summary>The shares of a song at which the first, second and third star are earned.</summary>
        public static readonly IReadOnlyList<float> STAR_SEGMENTS = [0.3f, 0.6f, 1];

        /// <summary>The codes that become walkable map pieces.</summary>
        public static readonly IReadOnlyList<string> MAP_ITEM_PREFIX =
        [
            ObjectDefine.SLIDER, ObjectDefine.BRIDGE, ObjectDefine.PLATFORM, ObjectDefine.EMPTY_PLATFORM,
            ObjectDefine.SOLID_PLATFORM, ObjectDefine.LONG_BRIDGE, ObjectDefine.LONG_SLIDER, ObjectDefine.CUT_LANE,
        ];

        /// <summary>The items that reshape the ground and carry their parameters inside their code.</summary>
        public static readonly IReadOnlyList<string> GROUND_ITEM_PREFIX =
            [ObjectDefine.JUMP, ObjectDefine.HOLE, ObjectDefine.SLOPE, ObjectDefine.STAIR, ObjectDefine.SINGLE_SOLID_PLATFORM];

        public static readonly IReadOnlyList<int> COMBO_VALUES = [1, 3, 5];
    }
}
