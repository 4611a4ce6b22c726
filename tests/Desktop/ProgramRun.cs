/*
 * Starts the program that stands beside the test assembly and keeps its exit code, its output and
 * its non-empty error lines once it ends. Of does both in one go; a test that must act on the
 * running process calls Start, later Finish, and disposes the process itself.
 */
using System.Diagnostics;

namespace Tallory.Desktop.Tests;

/// <summary>The built program run as a user runs it, with what it printed.</summary>
public sealed record ProgramRun(int ExitCode, string Output, string[] ErrorLines)
{
    public static string Executable => Path.Combine(AppContext.BaseDirectory, "Tallory");

    public static Process Start(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        var start = new ProcessStartInfo(Executable) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (name, value) in environment)
        {
            // Null takes the variable out of the environment inherited from the test run.
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        return Process.Start(start) ?? throw new InvalidOperationException("The program did not start");
    }

    public static ProgramRun Finish(Process process)
    {
        // Both pipes are drained while the program runs; a child that fills an unread pipe blocks
        // on it and would not exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Poll.Patience))
        {
            process.Kill(true);
            throw new TimeoutException("The program did not exit");
        }
        return new ProgramRun(process.ExitCode, output.Result, error.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public static ProgramRun Of(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        using var process = Start(environment, args);
        return Finish(process);
    }
}
