using System.Numerics;

namespace PictureHunt.Platform.Input;

public enum PointerEventKind
{
    Down,
    Move,
    Up,
}

/// <summary>
/// One pointer event from the host, in screen pixels (origin bottom-left, y up). Id 0 is the mouse; Button says which
/// mouse button a mouse press used.
/// </summary>
public readonly record struct PointerEvent(PointerEventKind Kind, int Id, Vector2 Position, MouseButtons Button = MouseButtons.Left);
