using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>Winds the levels up the map. Places are counted from the middle of its lower edge.</summary>
internal static class SagaTrail
{
    private const float Step = 250;
    private const float Swing = 255;
    private const float LevelsToATurn = 7;
    private const float Foot = 420;
    private const float Head = 720;

    /// <summary>Left free between two landscapes, for the clouds and the sign.</summary>
    private const float Crossing = 300;

    public static float Height => PlaceOf(SagaMap.LAST_SAGA_LEVEL).Y + Head;

    public static Vector2 PlaceOf(int level) => new(
        Swing * MathF.Sin((level - 1) * MathF.Tau / LevelsToATurn),
        Foot + (level - 1) * Step + SagaLand.All.SkipLast(1).Count(land => level > land.LastLevel) * Crossing);

    public static float BottomOf(SagaLand land) => land.FirstLevel == 1 ? 0 : PlaceOf(land.FirstLevel).Y - (Step + Crossing) / 2;

    /// <summary>Makes the sections with a place for each level, and a layer with the roads between them.</summary>
    public static RectTransform Build(out RectTransform roads)
    {
        var (map, places) = (Layer("Map"), new List<Transform>());
        foreach (var land in SagaLand.All)
        {
            var section = Layer(land.Name).Owner.Add<SagaMapSection>();
            section.LevelsPositions.AddRange(land.Levels.Select(level => Node($"Place {level}").Put(PlaceOf(level))));
            section.LevelsPositions.ForEach(place => section.With(place));
            places.AddRange(section.LevelsPositions);
            map.With(section);
        }

        roads = Layer("Roads");
        for (var level = 1; level < places.Count; level++)
        {
            var (start, chord) = (PlaceOf(level), PlaceOf(level + 1) - PlaceOf(level));
            var path = places[level - 1].Owner.Add(new SagaCurvePath
            {
                StartPoint = places[level - 1],
                EndPoint = places[level],
                Point1 = SagaCurvePath.ToUnit(Handle(level), chord),
                Point2 = SagaCurvePath.ToUnit(chord - Handle(level + 1), chord),
            });
            path.mask = SagaRoad.Build(path, chord, SagaRoad.Walked).Put(start).Owner;
            roads.With(SagaRoad.Build(path, chord, SagaRoad.Ahead).Put(start), path.mask);
        }

        return map;
    }

    /// <summary>Puts a widget's middle on a place of the map.</summary>
    public static T Put<T>(this T widget, Vector2 place)
        where T : Component => widget.Around(Anchor.Bottom, place.X, place.Y);

    /// <summary>Both roads that meet at a level lean the same way there, so the trail has no corners.</summary>
    private static Vector2 Handle(int level) => (PlaceOf(level + 1) - PlaceOf(level - 1)) / 6;
}
