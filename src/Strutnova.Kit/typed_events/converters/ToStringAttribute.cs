/*
 * Turns a value into text with ValueText.Of, lets an enumeration member's ValueAttribute replace
 * that text, and then applies the chosen case. The converter is fixed when the attribute is
 * declared.
 */
using System.Reflection;

namespace Strutnova.Kit;

/// <summary>Sends the value as text, in the given case convention.</summary>
public class ToStringAttribute(ToStringAttribute.Converter converter = ToStringAttribute.Converter.NoThing) : ConverterLogEventAttribute
{
    public enum Converter
    {
        NoThing = 0,
        ToLowerCase = 1,
        ToUpperCase = 2,
        ToSnakeCase = 3,
        ToCamelCase = 4,
        ToPascalCase = 5,
        ToKebabCase = 6,
    }

    public override object? Convert(object parent, FieldInfo fieldInfo, object? param)
    {
        if (param == null)
        {
            return null;
        }

        var text = ValueText.Of(param);
        if (param is Enum)
        {
            // The text stays as it is when it names no member, or when the member's ValueAttribute
            // holds a number, since sValue is then null.
            text = param.GetType().GetField(text)?.GetCustomAttribute<ValueAttribute>()?.sValue ?? text;
        }

        // The case change also reaches a text taken from ValueAttribute.
        return converter switch
        {
            Converter.ToLowerCase => MerrinEventUtils.ToLowerCase(text),
            Converter.ToUpperCase => MerrinEventUtils.ToUpperCase(text),
            Converter.ToSnakeCase => MerrinEventUtils.ToSnakeCase(text),
            Converter.ToCamelCase => MerrinEventUtils.ToCamelCase(text),
            Converter.ToPascalCase => MerrinEventUtils.ToPascalCase(text),
            Converter.ToKebabCase => MerrinEventUtils.ToKebabCase(text),
            _ => text,
        };
    }
}
