/*
 * Lists the heels as one fixed table, a row for each pair. Loading it constructs every ShoeDesign,
 * which sets up templates but leaves the meshes until a shoe is first made. The static usings let
 * rows name cuts and charms bare, so None here is a charm.
 */
using static Strutnova.Game.Presentation.ShoeCharm;
using static Strutnova.Game.Presentation.ShoeCut;

namespace Strutnova.Game.Presentation;

/// <summary>Every pair of heels, in the shop's order. The main colour is also that of the stack, so none is white.</summary>
internal static class ShoeCollection
{
    /// <summary>
    /// Colours run main, trim, sole. The number becomes part of the id, so row 2 is Heels_2, and
    /// renumbering a row changes its id; numbers must stay unique. Down the list, diamond prices
    /// climb from 300 to 3000 and video prices never fall, from 1 to 4. No pairing of cut and charm
    /// occurs twice.
    /// </summary>
    public static readonly ShoeDesign[] All =
    [
        new(1, Pump, None, "#FF4F9A", "#FFD6E8", "#C92A74", Price.Free),
        new(2, Sandal, Gem, "#7A5CFF", "#39D5FF", "#4A35B8", Price.Diamonds(300)),
        new(3, MaryJane, None, "#20C6B0", "#FFFAFC", "#FFFAFC", Price.Videos(1)),
        new(4, Wedge, Flower, "#FF8A3D", "#FFFAFC", "#E8C08A", Price.Diamonds(400)),
        new(5, Boot, None, "#3B2A66", "#FF4F9A", "#FF4F9A", Price.Diamonds(500)),
        new(6, Mule, Pompom, "#FF8CC6", "#FFFAFC", "#FFC93D", Price.Diamonds(600)),
        new(7, Pump, Bow, "#F5254A", "#FFFAFC", "#B0123A", Price.Free),
        new(8, LaceUp, None, "#FFB627", "#FFE58A", "#C98212", Price.Videos(2)),
        new(9, MaryJane, Heart, "#B58CFF", "#FF4F9A", "#FFFAFC", Price.Diamonds(700)),
        new(10, Sandal, Flower, "#35D07F", "#FF8CC6", "#1E8F5A", Price.Diamonds(800)),
        new(11, Boot, Star, "#2F7BFF", "#FFD84D", "#FFD84D", Price.Diamonds(900)),
        new(12, Wedge, Bow, "#FF6B6B", "#FFFAFC", "#F2D2A0", Price.Videos(2)),
        new(13, Pump, Gem, "#6FD8FF", "#F0FBFF", "#3FA0E8", Price.Diamonds(1000)),
        new(14, Mule, Bow, "#FFD21F", "#3B2A66", "#3B2A66", Price.Diamonds(1100)),
        new(15, LaceUp, Flower, "#E83FD0", "#FFC2F3", "#8F1F8A", Price.Diamonds(1200)),
        new(16, Boot, Pompom, "#FF9EC4", "#FFFAFC", "#D9598F", Price.Videos(3)),
        new(17, MaryJane, Bow, "#4A3A7A", "#F5254A", "#F5254A", Price.Diamonds(1400)),
        new(18, Sandal, Wing, "#4DB8FF", "#FFFAFC", "#FFC93D", Price.Diamonds(1600)),
        new(19, Wedge, Star, "#9BE02F", "#7A5CFF", "#7A5CFF", Price.Diamonds(1800)),
        new(20, Pump, Heart, "#A3164F", "#FFC93D", "#FFC93D", Price.Videos(3)),
        new(21, Mule, Gem, "#12A878", "#9CFFD9", "#FFC93D", Price.Diamonds(2000)),
        new(22, LaceUp, Star, "#5B45E0", "#DCE3FF", "#B9C2F0", Price.Diamonds(2400)),
        new(23, Boot, Wing, "#FF5A2B", "#FFD84D", "#7A1F3D", Price.Videos(4)),
        new(24, Pump, Wing, "#FFC93D", "#FFFAFC", "#E8961E", Price.Diamonds(3000)),
    ];
}
