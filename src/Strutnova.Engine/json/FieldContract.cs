using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Strutnova.Engine;

/// <summary>What both JSON dialects share: a record's keys are its fields, base class first, in the order they are declared.</summary>
internal static class FieldContract
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Apply(JsonTypeInfo contract)
    {
        if (contract.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var fields = StoredFields(contract.Type).ToList();
        if (fields.Count == 0)
        {
            // Anonymous and positional types have only properties; the serializer's own contract suits them.
            return;
        }

        contract.Properties.Clear();
        foreach (var field in fields)
        {
            var property = contract.CreateJsonPropertyInfo(field.FieldType, KeyOf(field));
            property.Get = field.GetValue;
            property.Set = SetterOf(field);
            contract.Properties.Add(property);
        }
    }

    // A null that the code does not expect counts as left out, so that one stray word in a file cannot stop the game.
    private static Action<object, object?> SetterOf(FieldInfo field)
    {
        var declared = new NullabilityInfoContext().Create(field);
        var refusesNull = declared.WriteState == NullabilityState.NotNull;
        var refusesNullEntries = declared.GenericTypeArguments is [{ WriteState: NullabilityState.NotNull, Type.IsValueType: false }];
        return (owner, value) =>
        {
            while (refusesNullEntries && value is IList { IsFixedSize: false } list && list.Contains(null))
            {
                list.Remove(null);
            }

            if (value != null || !refusesNull)
            {
                field.SetValue(owner, value);
            }
        };
    }

    private static IEnumerable<FieldInfo> StoredFields(Type? type) => type == null
        ? []
        : StoredFields(type.BaseType).Concat(type.GetFields(OwnFields).Where(IsStored).OrderBy(field => field.MetadataToken));

    private static bool IsStored(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(StoredAttribute)))
        && !field.IsDefined(typeof(NotStoredAttribute))
        && !field.FieldType.IsSubclassOf(typeof(Delegate));

    // Files spell the parts of vectors in lower case.
    private static string KeyOf(FieldInfo field) =>
        field.DeclaringType!.Namespace == typeof(Vector3).Namespace ? field.Name.ToLowerInvariant() : field.Name;
}
