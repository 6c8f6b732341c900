using System.Diagnostics;

namespace Quendral.App.Tests;

/// <summary>A child process of the built game or of the fault host, started through <c>dotnet</c>.</summary>
public sealed class Child : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _out = new();
    private readonly List<string> _err = new();

    private Child(Process process)
    {
        _process = process;
        process.OutputDataReceived += (_, e) => Add(_out, e.Data);
        process.ErrorDataReceived += (_, e) => Add(_err, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public string[] Out
    {
        get
        {
            lock (_out)
            {
                return [.. _out];
            }
        }
    }

    public string Err
    {
        get
        {
            lock (_err)
            {
                return string.Join('\n', _err);
            }
        }
    }

    public static Child Game(params string[] args) => Start("Quendral.dll", args, null);

    public static Child Host(params string[] args) => Start("FaultHost.dll", args, null);

    /// <summary>
    /// Runs through a shell so that a limit (<c>ulimit -f</c>) can be set first. A file-size limit
    /// must not kill the process outright, so its signal is ignored, and the runtime must not
    /// need a memory-mapped file of its own to start.
    /// </summary>
    public static Child Limited(string shellPrefix, string dll, params string[] args) =>
        Start("/bin/sh", ["-c", $"trap '' XFSZ; {shellPrefix}; exec dotnet \"$0\" \"$@\"", Path.Combine(AppContext.BaseDirectory, dll), .. args], new() { ["DOTNET_EnableWriteXorExecute"] = "0" }, viaDotnet: false);

    public static Child Start(string dll, string[] args, Dictionary<string, string>? environment, bool viaDotnet = true)
    {
        var info = new ProcessStartInfo(viaDotnet ? "dotnet" : dll)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        if (viaDotnet)
        {
            info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, dll));
        }

        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        foreach (var (name, value) in environment ?? new())
        {
            info.Environment[name] = value;
        }

        return new Child(Process.Start(info)!);
    }

    /// <summary>Waits for the end; the exit status.</summary>
    public int Exit(int seconds = 60)
    {
        Assert.True(_process.WaitForExit(seconds * 1000), $"the child did not end within {seconds} s");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Waits until a line of standard output satisfies <paramref name="seen"/>.</summary>
    public void WaitForLine(Func<string, bool> seen, int seconds = 30)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (!Out.Any(seen))
        {
            Assert.False(_process.HasExited && !Out.Any(seen), $"the child ended first: {string.Join('\n', Out)} {Err}");
            Assert.True(DateTime.UtcNow < until, "the child never said it");
            Thread.Sleep(5);
        }
    }

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void CloseInput() => _process.StandardInput.Close();

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            Kill();
        }

        _process.Dispose();
    }

    private static void Add(List<string> lines, string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (lines)
        {
            lines.Add(line);
        }
    }
}
