namespace Strutnova.Workbench;

/// <summary>The looks of some screens. The gallery draws them, and a test proof-reads them in every language.</summary>
internal interface IScreenLooks
{
    IEnumerable<ScreenLook> Looks { get; }
}
