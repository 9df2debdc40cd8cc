using Strutnova.Game.Content;
using Strutnova.Game.Content.QarnEditor;
using Metric = Strutnova.Game.Content.QarnEditor.ObjectDefine;

namespace Strutnova.Workbench;

internal sealed partial class LevelWriter
{
    /// <summary>From here on the whole track is this many heels high. Stepping up costs the difference.</summary>
    public LevelWriter Ground(int height, bool solid = false)
    {
        Now.NewGround = (height, solid);
        Now.StartsGround = true;
        return this;
    }

    /// <summary>A slide rail that needs a stack of <paramref name="heels"/>. It climbs or falls to the ground at its end.</summary>
    public LevelWriter Rail(double until, int heels = 1) => Span(SpanKind.Rail, until, heels);

    /// <summary>A level rail that needs one heel.</summary>
    public LevelWriter LongRail(double until) => Span(SpanKind.LongRail, until);

    /// <summary>A balance beam. Only at height 0.</summary>
    public LevelWriter Bridge(double until) => Span(SpanKind.Bridge, until);

    /// <summary>A balance beam at any height. It climbs or falls to the ground at its end.</summary>
    public LevelWriter LongBridge(double until) => Span(SpanKind.LongBridge, until);

    /// <summary>No ground at all: only a jump gets the runner across.</summary>
    public LevelWriter Gap(double until) => Span(SpanKind.Gap, until);

    /// <summary>Takes these lanes away.</summary>
    public LevelWriter CutLanes(double until, params int[] lanes) => Span(SpanKind.CutLanes, until, lanes);

    /// <summary>A hole from a lane to the right. Width and length are counted in lane widths.</summary>
    public LevelWriter Hole(int lane, int width = 1, int length = 2)
    {
        Now.Add(Metric.HOLE, lane, plainCode: $"{Constants.ObjectDefine.HOLE}_{width}_{length}");
        Now.Set($"{ParamKey.HOLE_KEY}{lane}_x", width).Set($"{ParamKey.HOLE_KEY}{lane}_z", length);
        return this;
    }

    /// <summary>A platform in one lane, which costs its height to get on.</summary>
    public LevelWriter Platform(int lane, int height, double until, bool solid = false)
    {
        Now.Platforms.Add(new LanePlatform(lane, height, solid, MomentAt(until)));
        return this;
    }

    /// <summary>A ramp up in one lane, which costs nothing. Put higher ground or a platform at its end.</summary>
    public LevelWriter SlopeUp(int lane, int height, double until)
    {
        Now.Add(Metric.SLOPE, lane).Point(ParamKey.SLOPE_KEY + lane, MomentAt(until)).Set(ParamKey.SLOPE_HEIGHT_KEY + lane, height);
        return this;
    }

    /// <summary>A ramp down in one lane. The ground must already be at the lower height here.</summary>
    public LevelWriter SlopeDown(int lane, int height, double until)
    {
        MomentAt(until).Add(Metric.DOWNSLOPE, lane).Point(ParamKey.DOWN_SLOPE_KEY + lane, Now)
            .Set(ParamKey.DOWN_SLOPE_HEIGHT_KEY + lane, height);
        return this;
    }

    /// <summary>Steps in one lane. Each costs a heel and can carry a pick-up; the last one runs on to the end.</summary>
    public LevelWriter Stair(int lane, int steps, double until, int stepDepth = 8, PickUp? onEachStep = PickUp.Heel)
    {
        Now.Add(Metric.STAIR, lane).Point(ParamKey.STAIR_TARGET_KEY + lane, MomentAt(until))
            .Set(ParamKey.STAIR_HEIGHT_KEY + lane, steps).Set(ParamKey.STAIR_STEP_WIDTH_KEY + lane, stepDepth)
            .Set(ParamKey.STAIR_ITEM_KEY + lane, $"{onEachStep}");
        return this;
    }

    /// <summary>A turntable that carries the pick-ups and obstacles of this moment.</summary>
    public LevelWriter SpinTable(int degreesPerSecond = 45)
    {
        Now.Set(ParamKey.SPIN_TABLE_KEY, degreesPerSecond);
        return this;
    }

    private LevelWriter Span(SpanKind kind, double until, params int[] numbers)
    {
        spans.Add(new GroundSpan(kind, Now, MomentAt(until), numbers));
        spans[^1].End.StartsGround = true;
        return this;
    }
}
