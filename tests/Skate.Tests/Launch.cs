/*
 * Starts a program's dll under the dotnet host, collects both of its output streams and waits for
 * its exit code.
 */
using System.Diagnostics;

namespace Skate.Tests;

/// <summary>One of our programs, run to its end in a process of its own, with no display.</summary>
internal sealed record Launch(int ExitCode, string Output, string Errors)
{
    /// <summary>Only there to end a process that hangs.</summary>
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(15);

    public static Launch Run(string program, string[] arguments, CancellationToken cancel = default)
    {
        var start = new ProcessStartInfo(
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["SDL_VIDEO_DRIVER"] = "dummy";
        using Process process = Process.Start(start)!;
        // The caller's token and the time limit both end in a kill. That closes the process's
        // pipes, so the reads below finish without a token of their own.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        deadline.CancelAfter(Limit);
        using CancellationTokenRegistration ending = deadline.Token.Register(process.Kill);
        // Errors are read on a task while output is read here. Reading the streams in turn could
        // hang, with the process blocked on a full error pipe.
        Task<string> errors = process.StandardError.ReadToEndAsync(CancellationToken.None);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return new Launch(process.ExitCode, output, errors.Result);
    }

    public void AssertSucceeded() => Assert.True(ExitCode == 0, $"Exit code {ExitCode}.\n{Errors}\n{Output}");
}
