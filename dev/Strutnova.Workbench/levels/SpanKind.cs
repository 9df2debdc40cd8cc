namespace Strutnova.Workbench;

/// <summary>What can take the place of plain ground.</summary>
internal enum SpanKind
{
    Rail,
    LongRail,
    Bridge,
    LongBridge,
    Gap,
    CutLanes,
}
