/*
 * Keeps the consent operations a platform supplies, in one dictionary keyed by property name. Each
 * property goes through Get and Set, which learn that name from the compiler, so reading
 * ATTRequest looks up "ATTRequest".
 */
using System.Runtime.CompilerServices;

namespace Strutnova.Kit;

/// <summary>Where a platform component puts the operations that ask for consent. One that is not set answers "not done".</summary>
public static class ConsentHook
{
    private static readonly PerLaunch<bool?> isRequired = new(() => null);
    private static readonly PerLaunch<Dictionary<string, Action<Action<bool>>>> operations = new(() => []);

    /// <summary>Null until the platform knows.</summary>
    public static ref bool? IsRequiredCMP => ref isRequired.Value;

    public static Action<Action<bool>> TryToShowCMP { get => Get(); set => Set(value); }

    public static Action<Action<bool>> ForceShowCMP { get => Get(); set => Set(value); }

    public static Action<Action<bool>> SetNotRequiredCMP { get => Get(); set => Set(value); }

    public static Action<Action<bool>> ATTRequest { get => Get(); set => Set(value); }

    private static void Set(Action<Action<bool>> operation, [CallerMemberName] string name = "") => operations.Value[name] = operation;

    private static Action<Action<bool>> Get([CallerMemberName] string name = "")
    {
        // A missing entry and one set to null are treated alike.
        if (operations.Value.GetValueOrDefault(name) is { } operation)
        {
            return operation;
        }

        Logging.LogWarning($"[Consent] ConsentHook.{name} is null");
        // The fallback is stored as well as returned, so later reads of the same property find it
        // and do not warn again. It answers false synchronously, inside the caller's own call.
        return operations.Value[name] = done => done(false);
    }
}
