/*
 * Hands the arguments to System.CommandLine, which runs the chosen subcommand and returns its
 * result as the exit code.
 */
using System.CommandLine;

namespace Quollvane.Tools;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Tools for Quollvane's developers.")
        {
            Shots.Command(),
            Bench.Command(),
            Deliveries.Command(),
            Trials.Command(),
        }
            .Parse(args)
            .Invoke();
}
