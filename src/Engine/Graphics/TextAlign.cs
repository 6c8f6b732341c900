/*
 * Names where Renderer places each line across a label's width.
 */
namespace Engine.Graphics;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
