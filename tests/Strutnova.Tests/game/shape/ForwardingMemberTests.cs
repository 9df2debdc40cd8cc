namespace Strutnova.Tests;

/// <summary>A facade's own lines leave out the members that only hand a call on to a part, and nothing else.</summary>
public sealed class ForwardingMemberTests
{
    private const string Facade = """
        public sealed class Facade
        {
            private readonly Part part = new();
            private int count;

            /// <summary>Handed on.</summary>
            public int Speed => part.Speed;

            public bool Playing { get => Settings.Shared.Playing.Value; set => Settings.Shared.Playing.Value = value; }

            public event Action? Changed
            {
                add => part.Changed += value;
                remove => part.Changed -= value;
            }

            public void Start(int lane) => part.Start(lane, true);

            public int Own => count;

            public int Twice => part.Speed * 2;

            public void Step()
            {
                count++;
                part.Step();
            }

            public void Checked()
            {
                if (count > 0)
                {
                    part.Step();
                }
            }
        }
        """;

    [Fact]
    public void OnlyMembersThatHandACallOnCountAsForwarding()
    {
        // Speed (with its comment) 3, Playing 2, Changed 6, Start 2; the blank line before each goes with it.
        Assert.Equal(13, ForwardingMembers.Lines(Facade, "Facade"));
        Assert.Equal(0, ForwardingMembers.Lines(Facade, "Other"));
        Assert.Equal(4, ForwardingMembers.Count(Facade, "Facade"));
        Assert.Equal(0, ForwardingMembers.Count(Facade, "Other"));
    }
}
