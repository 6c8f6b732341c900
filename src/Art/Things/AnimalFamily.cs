namespace Quendral.Art.Things;

/// <summary>The animals, one entry per pose: kind <c>animal</c>.</summary>
internal sealed class AnimalFamily() : ThingFamily("animal", Join(Pets.Drawings, Wild.Drawings, WaterLife.Drawings));
