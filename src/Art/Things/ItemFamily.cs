namespace Quendral.Art.Things;

/// <summary>The inventory items: entries of kind <c>item</c> name their drawing with <c>thing</c>.</summary>
internal sealed class ItemFamily() : ThingFamily("item", Join(Weapons.Drawings, Food.Drawings, Tools.Drawings, Treasures.Drawings, Gadgets.Drawings));
