using System.Runtime.CompilerServices;

namespace Strutnova.Engine;

/// <summary>
/// The storage behind a static: one value for each launch, made at its first use there.
/// <code>
/// private static readonly PerLaunch&lt;int&gt; count = new();
/// public static int Count { get => count.Value; set => count.Value = value; }
/// </code>
/// </summary>
public sealed class PerLaunch<T>(Func<T>? create = null)
{
    private readonly int slot = SlotTable.Reserve();

    public ref T Value
    {
        get
        {
            var table = App.Current.Slots;
            return ref Unsafe.As<StrongBox<T>>(table.Find(slot) ?? Fill(table)).Value!;
        }
    }

    private object Fill(SlotTable table) => table.Fill(slot, () => new StrongBox<T>(create is null ? default! : create()));
}
