namespace Quendral.Level;

/// <summary>What an inventory slot keeps of the prop it holds.</summary>
public sealed class Item
{
    private bool _active;

    private Item()
    {
    }

    public Item(string name, int id)
    {
        this.name = name;
        this.id = id;
    }

    public int id;
    public string name = "";
    public string description = "";

    public bool active => _active;

    public void SetActive(bool state) => _active = state;

    /// <summary>A prop carrying only this item's name, not placed in any scene.</summary>
    public Prop ToProp() => new(name);
}
