/*
 * Checks how event values, milestones and fail messages are worked out from a run. A nested Run
 * holds plain numbers and is plugged in through EventSources.Use, after which the static event
 * classes read from it. A TestApp is created first in each test.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Tests;

/// <summary>The events read the run through the sources that are plugged in below them, so no run has to be played to test them.</summary>
public sealed class EventSourceTests
{
    /// <summary>
    /// The percentage is cut, not rounded: 0.426 is 42.6 and is sent as 42. Progress of 1.3 would
    /// be 130 and is held at 100.
    /// </summary>
    [Theory]
    [InlineData(0.426f, 42)]
    [InlineData(1.3f, 100)]
    [InlineData(0f, 0)]
    public void ProgressIsSentAsAWholePercentAndNeverAboveAHundred(float progress, int sent)
    {
        using var app = new TestApp();
        EventSources.Use(new Run { Progress = progress });

        Assert.Equal(sent, FireEventValue.SongProgress);
    }

    [Fact]
    public void WhatTheRunDoesNotYetKnowIsSentAsNothing()
    {
        using var app = new TestApp();
        EventSources.Use(new Run());

        // LastNote and ObstacleType are null here, and the events must send 0 and an empty text in
        // their place.
        Assert.Equal((0, 0, ""), (FireEventValue.SongLastNode, FireEventValue.SongPlayMidi, FireEventValue.ObstacleType));

        EventSources.Use(new Run { LastNote = (17, 31.9f), ObstacleType = "WALL", PlayTime = 12.7f });
        // Times are cut to whole seconds, so 31.9 becomes 31 and 12.7 becomes 12.
        Assert.Equal(
            (17, 31, "WALL", 12),
            (FireEventValue.SongLastNode, FireEventValue.SongPlayMidi, FireEventValue.ObstacleType, FireEventValue.PlayTime));
    }

    [Fact]
    public void AMilestoneOfPlayPassesOnceInAPlay()
    {
        using var app = new TestApp();
        var run = new Run { PlayTime = 14.9f };
        EventSources.Use(run);

        Assert.False(FireEventCondition.CanFireTimePlay15s());
        run.PlayTime = 15;
        // Asking has a side effect: the first true uses the milestone up, so the second call
        // returns false. The refusal at 14.9 did not use it up, 15 itself is enough, and Reset
        // makes it available for the next play.
        Assert.Equal([true, false], [FireEventCondition.CanFireTimePlay15s(), FireEventCondition.CanFireTimePlay15s()]);
        FireEventCondition.Reset();
        Assert.True(FireEventCondition.CanFireTimePlay15s());
    }

    [Fact]
    public void AFailIsToldToTheDeveloperWithWhereItHappened()
    {
        using var app = new TestApp();
        var run = new Run { Progress = 0.5f, PlayTime = 20, LastNote = (8, 19) };
        EventSources.Use(run);

        EventSender.TellDeveloperOfFail("song_fail");

        // Progress goes through the same conversion to a percentage, so 0.5 appears as 50.
        Assert.Equal(["song_fail -> song_last_note: 8, song_progress: 50, song_playtime: 20"], run.Told);
    }

    /// <summary>
    /// Left unset, it describes a run about which nothing is known yet. PlayTime alone can be set
    /// later, because the milestone test moves time forward within one run; Told collects the
    /// developer's lines for comparison.
    /// </summary>
    private sealed class Run : IEventSources
    {
        public float PlayTime { get; set; }

        public float Progress { get; init; }

        public int Score { get; init; }

        public int Diamond { get; init; }

        public int Star { get; init; }

        public (int Id, float Time)? LastNote { get; init; }

        public string? ObstacleType { get; init; }

        public string ChallengeSongId { get; init; } = "";

        public bool ChallengeOn { get; init; }

        public bool? NotificationsOn { get; init; }

        public List<string> Told { get; } = [];

        public void TellDeveloper(string line) => Told.Add(line);
    }
}
