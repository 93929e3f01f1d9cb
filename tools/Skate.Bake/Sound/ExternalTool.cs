/*
 * Runs a command-line program to its end, feeding it bytes on standard input, and turns a missing
 * program or a non-zero exit code into an InvalidOperationException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Skate.Bake.Sound;

/// <summary>A program that baking needs and the game does not, with the Debian package that it comes in.</summary>
internal sealed record ExternalTool(string Program, string Package)
{
    public void Run(string[] arguments, byte[]? input = null)
    {
        using Process process = Start(arguments);
        // A null input becomes an empty span, so nothing is written.
        process.StandardInput.BaseStream.Write(input);
        // Closing marks the end of the input; a program that reads to the end would otherwise keep
        // WaitForExit waiting.
        process.StandardInput.Close();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{Program} failed with exit code {process.ExitCode}.");
    }

    private Process Start(string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(Program, arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception exception)
        {
            throw new InvalidOperationException($"Baking sound needs {Program}: install the package {Package}.", exception);
        }
    }
}
