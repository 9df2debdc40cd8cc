namespace Strutnova.Game.Foundation;

/// <summary>
/// The one live player record, and whether it has changed since it was last written. The parts of the record's service change it
/// through here; a record that an operation needs and that does not exist yet is made by <paramref name="createNew"/>.
/// </summary>
public sealed class LiveRecord(Action createNew)
{
    public UserData? Current;

    /// <summary>The record has changed since it was last written.</summary>
    public bool IsDirty;

    /// <summary>The record, made first when there is none.</summary>
    public UserData Ensured
    {
        get
        {
            if (Current == null)
            {
                createNew();
            }

            return Current!;
        }
    }

    public void SetDirty() => IsDirty = true;

    /// <summary>Appends to a list of the record unless the entry is there; true when it was appended.</summary>
    /// <remarks>One for each kind of list rather than one generic method, which is compiled only when first called: in the
    /// step that ends a song, the first to record a level.</remarks>
    public bool AddOnce(List<string>? list, string entry)
    {
        if (list == null || list.Contains(entry))
        {
            return false;
        }

        list.Add(entry);
        SetDirty();
        return true;
    }

    /// <inheritdoc cref="AddOnce(List{string}?, string)"/>
    public bool AddOnce(List<int>? list, int entry)
    {
        if (list == null || list.Contains(entry))
        {
            return false;
        }

        list.Add(entry);
        SetDirty();
        return true;
    }
}
