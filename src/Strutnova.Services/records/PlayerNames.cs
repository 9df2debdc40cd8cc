/*
 * Joins a random start and a random end, such as "Velvet" and "Diva" into "VelvetDiva". The lists
 * allow 20 * 15 = 300 names, so a thousand seeded rivals must share some.
 */
namespace Strutnova.Services;

/// <summary>Made-up names for players.</summary>
internal static class PlayerNames
{
    private static readonly string[] Starts =
    [
        "Velvet", "Neon", "Glam", "Satin", "Disco", "Pearl", "Ruby", "Luna", "Coral", "Chic",
        "Amber", "Ivy", "Mango", "Tulle", "Honey", "Opal", "Jazzy", "Kiki", "Fable", "Berry",
    ];

    private static readonly string[] Ends =
        ["Strut", "Diva", "Heel", "Star", "Muse", "Spark", "Pose", "Step", "Glow", "Icon", "Twirl", "Beat", "Bloom", "Flash", "Sway"];

    /// <summary>
    /// The start is drawn first; with a seeded generator, changing that order or the lists changes
    /// the names it yields.
    /// </summary>
    public static string Pick(Random random) => Starts[random.Next(Starts.Length)] + Ends[random.Next(Ends.Length)];
}
