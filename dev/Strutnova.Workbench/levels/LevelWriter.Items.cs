using Strutnova.Game.Content;
using Strutnova.Game.Content.QarnEditor;
using Code = Strutnova.Game.Content.Constants.ObjectDefine;
using Metric = Strutnova.Game.Content.QarnEditor.ObjectDefine;

namespace Strutnova.Workbench;

internal sealed partial class LevelWriter
{
    public LevelWriter Heel(int lane = Lanes.Middle) => Place(Code.HEEL, lane);

    public LevelWriter Diamond(int lane = Lanes.Middle) => Place(Code.DIAMOND, lane);

    public LevelWriter Spike(int lane) => Place(Code.SPIKE, lane);

    /// <summary>A ball that rises here and rolls at the runner, so she meets it earlier.</summary>
    public LevelWriter RollingBall(int lane) => Place(Code.ROLLING_BALL, lane);

    /// <summary>An object of any kind that its row lets the editor put in a lane, by its code.</summary>
    public LevelWriter Place(string code, int lane)
    {
        var name = TrackKinds.Of(code)?.EditorName ?? throw new ArgumentException($"No editor mark puts a {code} in a lane.", nameof(code));
        Now.Add(name, lane, plainCode: code);
        return this;
    }

    /// <summary>The codes placed in lanes so far.</summary>
    public IEnumerable<string> PlacedCodes => moments.Values.SelectMany(moment => moment.Objects).Select(placed => placed.PlainCode)
        .OfType<string>();

    /// <summary>A heel beside which the rival gets one too. It counts as this moment's obstacle.</summary>
    public LevelWriter SharedHeel(int lane = Lanes.Middle) => Library($"oc_0_1_{lane}");

    /// <summary>Boxes across all five lanes.</summary>
    public LevelWriter Wall(int height) => Boxes(height, height, height, height, height);

    /// <summary>A row of boxes: the height in each lane from the left, 0 for an open one. Call it again for a row behind.</summary>
    public LevelWriter Boxes(params int[] heights)
    {
        for (var lane = 0; lane < heights.Length; lane++)
        {
            for (var level = 0; level < Math.Max(heights[lane], 1); level++)
            {
                Now.Add(heights[lane] > 0 ? Metric.OBSTACLE : ObstacleColumn.OpenCell, lane, level, Now.BoxRows);
            }
        }

        Now.BoxRows++;
        return this;
    }

    /// <summary>A box that swings over <paramref name="range"/> lanes (to the left when negative) or that many heels up.</summary>
    public LevelWriter MovingBox(int lane, int range, int speed = 2, bool vertical = false, int row = 0)
    {
        Now.Add($"{Metric.MOVING_OBSTACLE}_{(vertical ? 1 : 0)}_{range}_{speed}", lane, row: row);
        return this;
    }

    /// <summary>An obstacle of the library, by its id or its group.</summary>
    public LevelWriter Library(string id) => Direct(id);

    /// <summary>Dolphins that rise beside the track.</summary>
    public LevelWriter Dolphins() => Direct(Code.DOLPHIN);

    /// <summary>Dolphins that leap alongside the runner.</summary>
    public LevelWriter LeapingDolphins(double until)
    {
        Now.Duration = (float)until - Now.Time;
        return Direct(Code.DOLPHIN_JUMP);
    }

    /// <summary>A jump pad in each of these lanes.</summary>
    public LevelWriter Jump(double landAt, params int[] lanes)
    {
        foreach (var lane in lanes)
        {
            Now.Add(Metric.JUMP, lane).Point(ParamKey.JUMP_KEY + lane, MomentAt(landAt));
        }

        return this;
    }

    /// <summary>A pick-up on the arc of the jump that passes over this moment.</summary>
    public LevelWriter InAir(PickUp kind, int lane)
    {
        Now.AirItem = (kind, lane);
        return this;
    }

    private LevelWriter Direct(string code)
    {
        Now.DirectCode = Now.DirectCode is null ? code : throw new InvalidOperationException($"Two coded objects at {Now.Time} s.");
        return this;
    }
}
