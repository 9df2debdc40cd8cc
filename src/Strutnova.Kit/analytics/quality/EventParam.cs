/*
 * Holds one expected parameter and judges a value by its runtime type, without converting it, for
 * EventQuality.Violations.
 */
namespace Strutnova.Kit;

/// <summary>One parameter that the quality table declares for an event.</summary>
public sealed class EventParam
{
    public string paramName = "";
    public ParamType type;
    public bool isOptional;

    public bool Accepts(object value)
    {
        var isWhole = value is sbyte or byte or short or ushort or int or uint or long or ulong;
        switch (type)
        {
            case ParamType.String:
                return value is string;
            case ParamType.Integer:
                return isWhole;
            case ParamType.RealNumber:
                // A whole number also passes as a real one, but not the reverse: 3 suits
                // RealNumber, while 3.0 fails Integer.
                return isWhole || value is float or double or decimal;
            default:
                Logging.LogWarningOnce($"Unsupported EventParam type: + {type}");
                return false;
        }
    }
}
