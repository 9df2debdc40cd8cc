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
    public bool AddOnce<T>(List<T>? list, T entry)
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
