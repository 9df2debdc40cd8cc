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
            property.Set = field.SetValue;
            contract.Properties.Add(property);
        }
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
