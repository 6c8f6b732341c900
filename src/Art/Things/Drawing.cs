namespace Quendral.Art.Things;

/// <summary>One thing drawn in its own design box; the family scales the box to the picture's size.</summary>
internal sealed record Drawing(float Width, float Height, Action<Pen> Paint);
