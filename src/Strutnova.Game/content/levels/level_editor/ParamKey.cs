/*
 * NoteConverter completes these keys with a metric's lane where one is needed and looks them up
 * among the note's parameters, where the first match counts and case is ignored except for
 * OBJECT_DEFINE_KEY.
 */
namespace Strutnova.Game.Content.QarnEditor;

/// <summary>The keys of an editor note's parameters. A trailing "_" or a "{0}" stands for the lane of the object meant.</summary>
public static class ParamKey
{
    /// <summary>
    /// The lane is followed by "_x" or "_z", so a hole in lane 2 reads "hole_2_x" and "hole_2_z".
    /// </summary>
    public const string HOLE_KEY = "hole_";
    public const string JUMP_KEY = "Jump_";
    public const string SLOPE_KEY = "slopetarget_";
    public const string SLOPE_HEIGHT_KEY = "slope_height_";
    public const string DOWN_SLOPE_KEY = "slope_down_target_";
    public const string DOWN_SLOPE_HEIGHT_KEY = "slope_down_height_";
    public const string PLATFORM_KEY = "pl";
    /// <summary>
    /// Only its presence counts; the value is not read.
    /// </summary>
    public const string EMPTY_PLATFORM_KEY = "pl_c";
    public const string SPIN_TABLE_KEY = "spin_table";
    public const string STAIR_TARGET_KEY = "stairtarget_";
    public const string STAIR_HEIGHT_KEY = "stair_height_";
    public const string STAIR_STEP_WIDTH_KEY = "stair_step_width_";
    public const string STAIR_ITEM_KEY = "stairitem_";
    public const string SOLID_PLATFORM_KEY = "fpl";
    public const string SINGLE_SOLID_PLATFORM = "sspl";
    public const string JUMP_ITEM_KEY = "jumpitem_";
    public const string LONG_BRIDGE_TARGET = "Bridge_{0}_Target";
    public const string LONG_BRIDGE_HEIGHT = "Bridge_{0}_Height";
    public const string LONG_SLIDER_TARGET = "Slider_{0}_Target";
    /// <summary>
    /// Has no trailing separator because the converter joins it to the lane, as in "spl_2".
    /// </summary>
    public const string SINGLE_PLATFORM_KEY = "spl";
    public const string SLIDER_KEY = "slider";
    public const string OBJECT_DEFINE_KEY = "objectDefine";
}
