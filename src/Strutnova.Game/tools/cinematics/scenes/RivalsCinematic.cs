/*
 * Builds a scene for two rivals and a boy from one staging clip and three tracks of cues. The clip
 * moves and turns the marks and holds the camera shots, while the tracks say which state each
 * actor plays at which time. Build makes the set first, then the manager with the marks as parents
 * and the timeline as its director, and last the viewer, which needs the manager.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Presentation;
using static Strutnova.Game.Presentation.FigureStates;

namespace Strutnova.Game.Tools;

/// <summary>Two rivals race for the boy on a rooftop stage. One shoves the other out of the way, and wins him.</summary>
internal static class RivalsCinematic
{
    /// <summary>
    /// Each name serves both as the path that the clip moves and as the child of the deck that
    /// becomes a parent, so the two must stay the same.
    /// </summary>
    private const string Loser = "FirstMark";
    private const string Winner = "SecondMark";
    private const string Boy = "BoyMark";

    /// <summary>
    /// These times must agree with the cues in Build. The winner's Push starts at 4.9 and the
    /// loser's Fall at 5.3, so the loser's mark slides from x -2.4 to -3.8 between 5.4 and 6. The
    /// winner reaches the boy's z of 13.5 at 8.2, just as both Kiss cues start.
    /// </summary>
    private static readonly AnimationClip Staging = new AnimationClip(CinematicSet.StagingState, duration: 14)
        .Path(Loser, (0, -2.8f, -4), (4, -2.4f, 10), (5.4f, -2.4f, 10), (6, -3.8f, 10))
        .Turns(Loser, (4, 0), (4.6f, 70))
        .Path(Winner, (0, 1.5f, -4), (4, 0.4f, 10), (7, 0.4f, 10), (8.2f, 1, 13.5f))
        .Turns(Winner, (4, 0), (4.6f, -85), (6.5f, -85), (7.2f, 10), (7.9f, 10), (8.5f, 90))
        .Path(Boy, (0, 5, 13.5f), (7.4f, 5, 13.5f), (8.2f, 3.4f, 13.5f))
        .Turns(Boy, (0, -120), (7, -120), (7.6f, -90))
        .Shots(
            (0, new(1, 8, 42), new(1, 7, 5)),
            (4.5f, new(-1, 6, 33), new(-1, 5, 10)),
            (6.5f, new(-1, 6, 33), new(-1, 5, 10)),
            (9, new(2, 6.5f, 35), new(0.5f, 5.5f, 13)),
            (14, new(6, 11, 56), new(0, 8, 10)));

    public static void Build()
    {
        var set = new CinematicSet(Constants.Theme.BUILDING_THEME, StageSet.Set);
        var manager = set.Manager(new Cinematic1Manager
        {
            npc1Parent = set.Deck.Child(Loser).Transform,
            npc2Parent = set.Deck.Child(Winner).Transform,
            boyParent = set.Deck.Child(Boy).Transform,
            boyController = FigureControllers.Actor,
            playbleDirector = set.Timeline(Staging,
                new(Cinematic1Manager.NPC1Track, (0, Walk), (4, Idle), (5.3f, Fall)),
                new(Cinematic1Manager.NPC2Track, (0, Walk), (4, Idle), (4.9f, Push), (7, Walk), (8.2f, Kiss)),
                new(Cinematic1Manager.BoyTrack, (0, Clap), (5.3f, Idle), (7.4f, Walk), (8.2f, Kiss))),
        });

        var ui = new Cinematic1UI();
        ui.Build(manager,
            ui.npc1List = CharacterList.Build("First", "CINEMATIC_RIVAL"),
            ui.npc1ShoeList = CharacterList.Build("FirstHeels"),
            ui.npc2List = CharacterList.Build("Second", "CINEMATIC_LEAD"),
            ui.npc2ShoeList = CharacterList.Build("SecondHeels"),
            ui.boyList = CharacterList.Build("Boy", "CINEMATIC_BOY"),
            ui.boyShoeList = CharacterList.Build("BoyHeels"));
    }
}
