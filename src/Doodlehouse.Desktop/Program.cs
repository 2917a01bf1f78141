/*
 * Makes the four calls ahead first, then returns the command line's result as the exit code.
 */
using Doodlehouse.Desktop;
using Doodlehouse.Engine;
using Doodlehouse.Toolkit;

Fonts.ListAhead();
Resources.ListAhead();
LogFile.FormatAhead();
DriverAhead.Start();

return CommandLine.Run(args, DesktopHost.Play);
