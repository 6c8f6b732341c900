/*
 * Reads the text after a play command's name as a cursor: each read takes its part off the front
 * of _rest and throws PlayScriptException when the text does not fit. Callers therefore read in
 * the order the arguments are written, then call End to refuse leftovers or one of the Rest
 * methods to take them.
 */
using System.Globalization;

namespace Quendral.App;

/// <summary>A bad line of a play script; the parser adds the file and line.</summary>
public sealed class PlayScriptException(string message) : Exception(message);

/// <summary>The arguments after a command's name, read left to right.</summary>
public sealed class PlayArgs(string text)
{
    /// <summary>
    /// Never starts with white space between reads, because it is trimmed here and again after each
    /// word; an empty string therefore means that nothing is left.
    /// </summary>
    private string _rest = text.Trim();

    /// <summary>The next space-separated word.</summary>
    public string Word(string what)
    {
        if (_rest.Length == 0)
        {
            throw new PlayScriptException($"missing {what}");
        }

        var space = _rest.IndexOf(' ');
        var word = space < 0 ? _rest : _rest[..space];
        // For "5 7" the word is "5" and "7" stays for the next read.
        _rest = space < 0 ? "" : _rest[(space + 1)..].TrimStart();
        return word;
    }

    /// <summary>Everything left on the line, spaces included.</summary>
    public string Rest(string what)
    {
        if (_rest.Length == 0)
        {
            throw new PlayScriptException($"missing {what}");
        }

        var rest = _rest;
        _rest = "";
        return rest;
    }

    /// <summary>Everything left on the line, which may be nothing.</summary>
    public string RestOrEmpty()
    {
        var rest = _rest;
        _rest = "";
        return rest;
    }

    public int Int(string what)
    {
        var word = Word(what);
        // "-3" passes; "1.5", "1,000" and numbers outside the int range throw.
        return int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new PlayScriptException($"{what} must be a whole number, not '{word}'");
    }

    public double Seconds(string what)
    {
        var word = Word(what);
        // Neither a sign nor an exponent is allowed, and the limit is one day, 86400 seconds:
        // "0.5" passes, "-1" and "1e3" throw.
        return double.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value) && value >= 0 && value <= 24 * 3600
            ? value
            : throw new PlayScriptException($"{what} must be a number of seconds, not '{word}'");
    }

    /// <summary>
    /// The fallback covers only an absent argument; a word that is there but malformed still
    /// throws.
    /// </summary>
    public double OptionalSeconds(string what, double fallback) => _rest.Length == 0 ? fallback : Seconds(what);

    public string OneOf(string what, params string[] choices)
    {
        var word = Word(what);
        // The match is exact, so case counts.
        return Array.IndexOf(choices, word) >= 0
            ? word
            : throw new PlayScriptException($"{what} must be {string.Join(" or ", choices)}, not '{word}'");
    }

    public void End()
    {
        if (_rest.Length > 0)
        {
            throw new PlayScriptException($"unexpected '{_rest}' at the end");
        }
    }
}
