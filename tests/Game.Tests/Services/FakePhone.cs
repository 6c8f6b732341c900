/*
 * Stands in for the platform and its Java bridge, so that tests can read what the game asked of
 * the phone. Calls on classes go through FakeBridge and calls on objects through FakeObject; both
 * end in Record, which logs them in one shared list and returns any configured answer. Where the
 * game needs an object back to go on, the bridge makes a FakeObject whose short name becomes the
 * target of later log entries. The data folder is a temporary one that Dispose deletes.
 */
using System.Globalization;
using Engine.Platform;
using Quendral.Platform;

namespace Quendral.Tests.Services;

/// <summary>
/// The phone's side as a test sees it: every call over the bridge, on classes and on objects,
/// written down in order as <c>target.Method(arg, arg)</c>. Without a bridge it is a phone
/// with no components at all.
/// </summary>
public sealed class FakePhone : IPlatform, IJavaPlatform, IDisposable
{
    private readonly FakeBridge _bridge;

    public FakePhone(bool withBridge = true)
    {
        _bridge = new FakeBridge(this);
        Java = withBridge ? _bridge : null;
        DataFolder = Directory.CreateTempSubdirectory("quendral-phone-").FullName;
    }

    public List<string> Calls { get; } = new();

    /// <summary>What a method answers, by <c>target.Method</c>; null for the rest.</summary>
    public Dictionary<string, object?> Answers { get; } = new();

    public IJavaBridge? Java { get; }

    public string SystemLanguage => "en";

    public string DataFolder { get; }

    /// <summary>Writes the screenshot file, or (null) never does.</summary>
    public Func<string, bool>? Screenshot { get; set; }

    public bool OpenUrl(string url) => false;

    public void SetClipboardText(string text)
    {
    }

    public void RequestQuit()
    {
    }

    /// <summary>
    /// With no handler set the answer is false, which tells the caller that nothing can be
    /// captured.
    /// </summary>
    public bool SaveScreenshot(string path) => Screenshot?.Invoke(path) ?? false;

    /// <summary>
    /// The added dot keeps a target from matching a longer name that merely starts with it.
    /// </summary>
    public IEnumerable<string> CallsOn(string target) => Calls.Where(c => c.StartsWith(target + ".", StringComparison.Ordinal));

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    /// <summary>
    /// Answers are looked up without the arguments, so one entry serves each call of that method.
    /// The call is logged whether or not an answer exists.
    /// </summary>
    internal object? Record(string target, string method, object?[] args)
    {
        Calls.Add($"{target}.{method}({string.Join(", ", args.Select(Show))})");
        return Answers.GetValueOrDefault(target + "." + method);
    }

    /// <summary>
    /// The invariant culture keeps a decimal point in logged numbers on any machine, so expected
    /// strings such as 1.6875 hold.
    /// </summary>
    private static string Show(object? arg) => arg switch
    {
        null => "null",
        float f => f.ToString(CultureInfo.InvariantCulture),
        FakeObject o => o.Name,
        IJavaObject o => o.GetType().Name,
        _ => Convert.ToString(arg, CultureInfo.InvariantCulture) ?? "",
    };

    private sealed class FakeBridge(FakePhone phone) : IJavaBridge
    {
        private readonly FakeObject _activity = new(phone, "activity");

        public object? CallStatic(string className, string method, params object?[] args)
        {
            var answer = phone.Record(className, method, args);
            // A configured answer wins over these objects. A method not listed here, and without
            // an answer, returns null.
            var made = (className, method) switch
            {
                (JavaNames.AdComponent, "GetInstance") => "ads",
                (JavaNames.WebViewComponent, "GetInstance") => "webview",
                (_, "parse") => "uri",
                (_, "createChooser") => "chooser",
                (_, "InitAds") => "plugin",
                _ => null,
            };
            return answer ?? (made is null ? null : new FakeObject(phone, made));
        }

        /// <summary>
        /// Fields other than the current activity answer with their own name, so a constant appears
        /// in the log as, for example, ACTION_SEND.
        /// </summary>
        public object? GetStatic(string className, string field) =>
            className == JavaNames.PlayerClass && field == JavaNames.CurrentActivity ? _activity : field;

        public IJavaObject? New(string className, params object?[] args)
        {
            // The method name is empty, so a constructor is logged as "new Class.()".
            phone.Record("new " + className, "", args);
            return new FakeObject(phone, "request");
        }
    }

    private sealed class FakeObject(FakePhone phone, string name) : IJavaObject
    {
        public string Name { get; } = name;

        public object? Call(string method, params object?[] args) => phone.Record(Name, method, args);
    }
}
