namespace Engine.Input;

/// <summary>The keys the game listens to, as a set: what is held in one frame.</summary>
[Flags]
public enum Keys
{
    None = 0,
    Escape = 1 << 0,
    Enter = 1 << 1,
    Tab = 1 << 2,
    Shift = 1 << 3,
    Space = 1 << 4,
    H = 1 << 5,
    Digit1 = 1 << 6,
    Digit2 = 1 << 7,
    Digit3 = 1 << 8,
    Digit4 = 1 << 9,
    Digit5 = 1 << 10,
    Digit6 = 1 << 11,
    Digit7 = 1 << 12,
    Digit8 = 1 << 13,
    Digit9 = 1 << 14,
}

public static class KeyNames
{
    /// <summary>The key of a digit from 1 to 9.</summary>
    public static Keys Digit(int digit) => (Keys)((int)Keys.Digit1 << (digit - 1));

    /// <summary>A key by the name a person would write: <c>Escape</c>, <c>Enter</c>, <c>H</c>, <c>1</c>; false if there is none.</summary>
    public static bool TryParse(string name, out Keys key)
    {
        if (name.Length == 1 && name[0] is >= '1' and <= '9')
        {
            key = Digit(name[0] - '0');
            return true;
        }

        // Only the names of single keys: no numbers of the enum, no "None", no combinations, no "Digit1".
        key = Keys.None;
        return name.Length > 0 && char.IsLetter(name[0]) && !name.StartsWith("Digit", StringComparison.OrdinalIgnoreCase)
            && Enum.TryParse(name, ignoreCase: true, out key) && key != Keys.None && Enum.IsDefined(key);
    }
}
