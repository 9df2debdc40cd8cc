namespace Strutnova.Kit;

/// <summary>The parameters that one event should carry.</summary>
public sealed class EventQuality
{
    public string eventName = "";
    public List<EventParam> lstParam = [];

    private HashSet<string>? declared;

    /// <summary>One line for each parameter of the wrong type, each that is missing and each that nobody declared.</summary>
    public IEnumerable<string> Violations(Dictionary<string, object> parameters)
    {
        foreach (var expected in lstParam)
        {
            if (!parameters.TryGetValue(expected.paramName, out var value))
            {
                if (!expected.isOptional)
                {
                    yield return $"[-] {expected.paramName}";
                }
            }
            else if (!expected.Accepts(value))
            {
                yield return $"[X] {expected.paramName}. Input type {value.GetType().Name}, Expected type: {expected.type}.";
            }
        }

        declared ??= [.. lstParam.Select(expected => expected.paramName)];
        foreach (var extra in parameters.Keys.Where(key => !declared.Contains(key)))
        {
            yield return $"[+] {extra}";
        }
    }
}
