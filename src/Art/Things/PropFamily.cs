namespace Quendral.Art.Things;

/// <summary>The scenery objects of the levels: kind <c>prop</c>.</summary>
internal sealed class PropFamily() : ThingFamily("prop", Join(Doors.Drawings, Buildings.Drawings, WaterProps.Drawings, Furniture.Drawings, Outdoor.Drawings, TrapsAndOfferings.Drawings, Scenery.Drawings, GodApples.Drawings, Weather.Drawings));
