using Doodlehouse.Desktop;

return CommandLine.Run(args, DesktopHost.Play);
