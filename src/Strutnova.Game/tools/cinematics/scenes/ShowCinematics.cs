/*
 * Turns lists of roles into two scenes, a dance-off and a finale. Each public method pairs a set
 * and a staging clip with its roles and their cues, and the shared Build does the rest. It makes
 * one track for each role, the manager with its timeline, then a mark, the casting data and a
 * reaction for each role, and last the viewer. Parts, tracks and marks are matched by index, so
 * they must keep one order.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.Presentation.FigureStates;

namespace Strutnova.Game.Tools;

/// <summary>The cinematics that are only a list of roles: a dance-off in the desert, and a finale on the airship.</summary>
internal static class ShowCinematics
{
    /// <summary>
    /// A role's name leads to its mark, track, pickers and reaction, so it must be unique within a
    /// scene. Dancer and Star can both be Lead because they never share one. Static fields are set
    /// in the order written, so the roles must stay above the clips that read them.
    /// </summary>
    private static readonly Role Dancer = new("Lead", "CINEMATIC_LEAD", "MC_F7", "Heels_7", Player.Happy);
    private static readonly Role Challenger = new("Rival", "CINEMATIC_RIVAL", "MC_F5", "Heels_2", Player.Angry);
    private static readonly Role Star = new("Lead", "CINEMATIC_LEAD", "MC_F12", "Heels_7", Player.Happy);
    private static readonly Role Left = new("Left", "CINEMATIC_FRIEND", "MC_F4", "Heels_3", Player.Happy);
    private static readonly Role Right = new("Right", "CINEMATIC_FRIEND", "MC_F9", "Heels_5", Player.Happy);

    /// <summary>
    /// The solos take turns: the challenger poses from 4 to 7 while the dancer is turned by -40,
    /// then the dancer poses from 7.2 while the challenger turns to 40 by 7.6. Move these times
    /// together with the cues in BuildDanceOff.
    /// </summary>
    private static readonly AnimationClip DanceOff = new AnimationClip(CinematicSet.StagingState, duration: 15)
        .Path(Dancer.Name, (0, 2, -3), (4, 2.8f, 11))
        .Turns(Dancer.Name, (4, 0), (4.6f, -40), (7, -40), (7.5f, 0))
        .Path(Challenger.Name, (0, -2, -3), (4, -2.8f, 11))
        .Turns(Challenger.Name, (7, 0), (7.6f, 40))
        .Reacts(Challenger.Reaction, from: 8, until: 10.5f)
        .Reacts(Dancer.Reaction, from: 9, until: 14)
        .Shots(
            (0, new(0, 3, 26), new(0, 6, 0)),
            (4.5f, new(-7, 6, 32), new(-1.5f, 5, 11)),
            (8, new(5, 6, 34), new(0.5f, 6, 11)),
            (11, new(0, 6, 35), new(0, 6, 11)),
            (15, new(-6, 12, 56), new(0, 8, 10)));

    /// <summary>
    /// The two at the sides stop at 3.5 and turn 60 degrees in opposite directions, clapping until
    /// the star arrives at 6. At that time all three are cued to the same ending pose, and the
    /// sides turn back to 0 by 6.6.
    /// </summary>
    private static readonly AnimationClip Finale = new AnimationClip(CinematicSet.StagingState, duration: 15)
        .Path(Star.Name, (0, 0, -9), (6, 0, 12))
        .Path(Left.Name, (0, -2.5f, -4), (3.5f, -4.2f, 8))
        .Turns(Left.Name, (3.5f, 0), (4.1f, 60), (6, 60), (6.6f, 0))
        .Path(Right.Name, (0, 2.5f, -4), (3.5f, 4.2f, 8))
        .Turns(Right.Name, (3.5f, 0), (4.1f, -60), (6, -60), (6.6f, 0))
        .Reacts(Left.Reaction, from: 4, until: 6)
        .Reacts(Right.Reaction, from: 4.3f, until: 6)
        .Reacts(Star.Reaction, from: 7, until: 10)
        .Shots(
            (0, new(5, 9, 28), new(0, 6, 0)),
            (6, new(0, 5.5f, 34), new(0, 6, 9)),
            (10, new(-3, 6, 35), new(0, 6, 9)),
            (15, new(16, 14, 100), new(0, 18, 9)));

    public static void BuildDanceOff() => Build(new CinematicSet(Constants.Theme.DESERT_THEME, StageSet.Set), DanceOff,
        (Dancer, [(0, Walk), (4, Idle), (7.2f, EndingPoses[2]), (10.5f, Win)]),
        (Challenger, [(0, Walk), (4, EndingPoses[1]), (7, Idle), (10.5f, Fall)]));

    public static void BuildFinale() => Build(new CinematicSet(Constants.Theme.MOUNTAIN_THEME, AirshipSet.Set), Finale,
        (Star, [(0, Walk), (6, EndingPoses[0])]),
        (Left, [(0, Walk), (3.5f, Clap), (6, EndingPoses[0])]),
        (Right, [(0, Walk), (3.5f, Clap), (6, EndingPoses[0])]));

    private static void Build(CinematicSet set, AnimationClip staging, params (Role Role, (float, string)[] Cues)[] parts)
    {
        // A role named Lead gets the track LeadAnimator. The casting data below reads the stream
        // name from the track, so the name is put together in one place.
        var tracks = Array.ConvertAll(parts, part => new TimelineTrack($"{part.Role.Name}Animator", part.Cues));
        var manager = set.Manager(new Cinematic2Manager { playbleDirector = set.Timeline(staging, tracks) });

        // The marks come first, so that the clip finds them and not the reactions of the same names.
        var marks = Array.ConvertAll(parts, part => set.Deck.Child(part.Role.Name));
        var reactions = set.Deck.Child("Reactions");
        foreach (var (i, (role, _)) in parts.Index())
        {
            manager.playbleDirector!.Bind(tracks[i], marks[i].Child("StandIn").Add<Animator>());
            manager.characterList.Add(new CinematicManagerBase.BindListInfo
            {
                characterList = CharacterList.Build(role.Name, role.CaptionKey),
                shoeList = CharacterList.Build($"{role.Name}Heels"),
                defaultCharId = role.CharacterId,
                defaultShoeId = role.ShoeId,
                streamName = tracks[i].StreamName,
                targetParent = marks[i].Transform,
            });
            var anchor = reactions.Child(role.Name);
            // Without rotation the reaction does not turn along with the role. Constraint and
            // casting data are added in the same pass, so entry i of both lists belongs to the
            // same role.
            manager.reactionConstraint.Add(anchor.Add(new ParentConstraint { FollowsRotation = false }));
            CinematicSet.Reaction(anchor, role.Reaction, role.Mood);
        }

        var ui = new CinematicUIBase();
        // Must follow the loop that fills characterList. Each role gives its characters and then
        // its heels, so the dance-off gets Lead, LeadHeels, Rival and RivalHeels.
        ui.Build(manager, [.. manager.characterList.SelectMany(info => (Element[])[info.characterList, info.shoeList])]);
        ui.Owner.Add<Cinematic2UI>();
    }

    private sealed record Role(string Name, string CaptionKey, string CharacterId, string ShoeId, string Mood)
    {
        /// <summary>
        /// The clip and the reaction's anchor both take the name from here: Lead gives
        /// LeadReaction.
        /// </summary>
        public string Reaction => $"{Name}Reaction";
    }
}
