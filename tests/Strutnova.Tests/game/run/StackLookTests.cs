/*
 * Plays one run with a growing stack of heels and checks, at every look the play loop takes, that
 * bending and squashing touch only the rendered shoes. Pieces, colliders and the total height have
 * to stay exact. The same callback gathers the extremes of the sway, which are judged after the
 * run.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Run;

namespace Strutnova.Tests;

public sealed class StackLookTests
{
    [Fact]
    public void TheColumnsBendAndSquashInLookWhileTheirPiecesCollidersAndHeightsStayPut()
    {
        using var game = TestGame.Launch(Levels.HeelsThen(heels: 6, (level, _) => level, seconds: 4));
        var (player, holder) = (Player.Instance, Player.Instance.standsHolder);
        var size = StandMeshes.HeelSize;
        var (leanedAway, springsBack, squashed, bent, frames) = (0f, float.MaxValue, false, false, 0);
        // She keeps to the middle lane until all six heels are on, then crosses to the last lane,
        // which gives the full stack one sideways move to lean from.
        var steering = new ScriptedPlayer { WantedX = () => player.TotalStands < 6 ? Lanes.X(Lanes.Middle) : Lanes.X(Lanes.Last) };
        // The until callback doubles as the probe: it checks the state each time it is asked and
        // ends the run by returning true.
        game.Play(steering, until: () =>
        {
            foreach (var (column, parent) in new[] { (holder.leftStands, holder.leftParent), (holder.rightStands, holder.rightParent) })
            {
                for (var i = 0; i < column.Count; i++)
                {
                    var stand = (HeelStand)column[i];
                    Assert.Same(parent, stand.Transform.Parent);
                    // Piece i hangs exactly i heel heights below its parent, so piece 0 sits at
                    // the parent's origin.
                    Assert.Equal((Vector3.Down * StandsHolder.HeelHeight * i, Quaternion.Identity, Vector3.One),
                        (stand.Transform.LocalPosition, stand.Transform.LocalRotation, stand.Transform.LocalScale));
                    foreach (var box in new[] { (BoxCollider)stand.leftCollider, (BoxCollider)stand.rightCollider })
                    {
                        Assert.Equal((size, Vector3.Down * size.Y / 2), (box.Size, box.Center));
                    }

                    var shoe = (stand.StandType == Stand.Type.RIGHT ? stand.renderRight : stand.renderLeft).Transform;
                    squashed |= shoe.LocalScale != Vector3.One;
                    bent |= shoe.LocalPosition.X != 0;
                }
            }

            Assert.Equal(StandsHolder.HeelHeight * player.TotalStands, holder.TotalStandHeight);
            if (player.TotalStands == 6)
            {
                frames++;
                // Leaning away from a move to the right makes Sway negative, hence the minus sign.
                leanedAway = MathF.Max(leanedAway, -holder.Sway);
                // The first 90 frames with six heels are left for the move and the swing; from
                // frame 91 on the smallest lean counts. Starting at MaxValue makes the test fail
                // if nothing was measured.
                springsBack = frames > 90 ? MathF.Min(springsBack, MathF.Abs(holder.Sway)) : springsBack;
            }

            return frames > 150;
        });

        // Steering to the right, the foot of each column trails to the left; once she stands in her lane it springs back.
        Assert.True(squashed && bent);
        Assert.True(leanedAway > 1, $"The columns leaned by {leanedAway:0.0}°.");
        Assert.True(springsBack < 0.1f, $"They still lean by {springsBack:0.00}°.");
    }
}
