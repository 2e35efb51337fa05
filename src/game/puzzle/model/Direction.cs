/*
 * Names four directions as two opposite pairs, vertical before horizontal.
 */
namespace Moxlen.Word;

public enum Direction
{
    Up,
    Down,
    Left,
    Right,
}
