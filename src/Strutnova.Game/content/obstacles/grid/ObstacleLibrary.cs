using Cell = Strutnova.Game.Content.QarnEditor.ObjectDefine;

namespace Strutnova.Game.Content;

/// <summary>The shipped obstacles. An id is <c>oc_COST_FAMILY_N</c>, where COST is the price of the cheapest lane.</summary>
internal static class ObstacleLibrary
{
    private const int Boxes = 0;
    private const int WithHeels = 1;
    private const int Moving = 2;

    // One character for each lane: a digit is that many boxes, H a heel, D a diamond, and > < ^ a box that swings that way.
    private static readonly (int Cost, int Family, string[] Rows)[] Groups =
    [
        (0, Boxes, ["11011", "00111", "11100", "01110", "21D12", "10101"]),
        (1, Boxes, ["11111", "32123", "22111", "11122", "21112"]),
        (2, Boxes, ["22222", "43234", "33222", "22233", "32223"]),
        (3, Boxes, ["33333", "54345", "44333", "33344"]),
        (4, Boxes, ["44444", "65456", "55444", "44455"]),
        (0, WithHeels, ["H    ", " H   ", "  H  ", "   H ", "    H", "10H01"]),
        (0, Moving, [">  0 ", " 0  <", "^^0^^"]),
        (1, Moving, ["^111^", "^^1^^"]),
    ];

    public static List<ObstacleInfo> Describe() =>
    [
        .. Groups.SelectMany(group => group.Rows.Select((row, number) => new ObstacleInfo
        {
            id = $"{Constants.ObjectDefine.LIBRARY_OBSTACLE}_{group.Cost}_{group.Family}_{number}",
            objectDefines = [.. row.SelectMany(Column)],
        })),
    ];

    private static IEnumerable<ObjectDefine> Column(char mark, int lane)
    {
        string[] stack = mark switch
        {
            ' ' => [],
            '0' => [ObstacleColumn.OpenCell],
            'H' => [Cell.HEEL],
            'D' => [Cell.DIAMOND],
            '>' => [$"{Cell.MOVING_OBSTACLE}_0_2_2"],
            '<' => [$"{Cell.MOVING_OBSTACLE}_0_-2_2"],
            '^' => [$"{Cell.MOVING_OBSTACLE}_1_2_3"],
            _ => [.. Enumerable.Repeat(Cell.OBSTACLE, mark - '0')],
        };
        return stack.Select((cell, level) => new ObjectDefine(lane, level, 0, cell));
    }
}
