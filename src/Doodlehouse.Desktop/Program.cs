using Doodlehouse.Desktop;
using Doodlehouse.Toolkit;

Fonts.ListAhead();

return CommandLine.Run(args, DesktopHost.Play);
