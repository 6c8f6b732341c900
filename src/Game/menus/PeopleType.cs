namespace Quendral.Menus;

/// <summary>The groups of the character gallery.</summary>
public enum PeopleType
{
    NanZhu = 0,
    NvZhu = 1,
    NanEr = 2,
    NvEr = 3,
    NPC = 4,
}
