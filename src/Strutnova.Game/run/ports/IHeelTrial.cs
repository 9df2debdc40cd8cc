namespace Strutnova.Game.Run;

/// <summary>The trial of new heels, which a run may offer on its track for her to wear to its end.</summary>
public interface IHeelTrial
{
    /// <summary>The trial in force; none until the launcher plugs it in.</summary>
    static IHeelTrial Current => current.Value ?? None.Instance;

    /// <summary>Whether runs offer the trial, and so need its pool.</summary>
    bool IsActive { get; }

    /// <summary>Whether she wears the heels on trial now.</summary>
    bool IsTryingNewShoe { get; }

    /// <summary>The heels on trial.</summary>
    string CurrentShoeId { get; }

    /// <summary>She has put the heels on trial on.</summary>
    void TryShoe();

    static void Use(IHeelTrial? trial) => current.Value = trial;

    private static readonly PerLaunch<IHeelTrial?> current = new();

    private sealed class None : IHeelTrial
    {
        public static readonly None Instance = new();

        public bool IsActive => false;

        public bool IsTryingNewShoe => false;

        public string CurrentShoeId => "";

        public void TryShoe()
        {
        }
    }
}
