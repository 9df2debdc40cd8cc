/*
 * Names the kinds of object that a note can place, as strings that stand first in its code.
 * Configs sorts some of them into walkable pieces and ground-shaping items, and templates and
 * pools use some as names too. Spelling and letter case are part of the value, so a change here
 * has to be matched in the level data.
 */
namespace Strutnova.Game.Content;

public static partial class Constants
{
    /// <summary>Object codes: the part of a note's code before its first "_" says what the note places.</summary>
    public static class ObjectDefine
    {
        public const string SLIDER = "slider";
        public const string BRIDGE = "br";
        public const string PLATFORM = "pl";
        public const string END1 = "end1";
        public const string END2 = "end2";
        public const string END3 = "end3";
        public const string ENDLESS_FINISH = "endlessfinish";
        public const string OBSTACLE = "obstacle";
        public const string HEEL = "h1";
        /// <summary>
        /// Also the name of the pool to whose container Diamond returns its object.
        /// </summary>
        public const string DIAMOND = "d1";
        public const string HOLE = "Hole";
        public const string JUMP = "Jump";
        public const string HIGH_END = "HighEnd";
        public const string SLOPE = "Slope";
        public const string EMPTY_PLATFORM = "EmptyGround";
        public const string SPIN_TABLE = "SpinTable";
        public const string AIR_DIAMOND = "AirDiamond";
        public const string SPIKE = "Spike";
        public const string ROLLING_BALL = "RollingBall";
        public const string STAIR = "Stair";
        public const string SOLID_PLATFORM = "fpl";
        /// <summary>
        /// Listed in GROUND_ITEM_PREFIX, unlike SOLID_PLATFORM, which is in MAP_ITEM_PREFIX.
        /// </summary>
        public const string SINGLE_SOLID_PLATFORM = "sspl";
        public const string AIR_HEEL = "AirHeels";
        public const string LONG_BRIDGE = "LongBridge";
        public const string LONG_SLIDER = "LongSlider";
        public const string DESERT_END = "DesertEnd";
        public const string CUT_LANE = "CutLane";
        public const string SINGLE_PLATFORM = "SinglePlatform";
        public const string LIBRARY_OBSTACLE = "oc";
        public const string DOLPHIN = "e1";
        public const string DOLPHIN_JUMP = "e2";
        public const string DEBUG_NUMBER = "debugnumber";
    }
}
