/*
 * Parses the arguments, then runs the window host, or returns the parser's exit code.
 */
using Tallory;
using Tallory.Desktop;

DesktopHost.UseInvariantCulture();
var options = DesktopCommand.Parse(args, Console.Out, Console.Error, out var exitCode);
if (options is null) return exitCode;
return new DesktopHost(options, StandInBoot.Start, AppEntry.Start).Run(Console.Error);
