/*
 * Names the styles of music, one of which each Score carries.
 */
namespace Strutnova.Workbench.Music;

internal enum Genre
{
    Pop,
    EDM,
    Hiphop,
    Rock,
}
