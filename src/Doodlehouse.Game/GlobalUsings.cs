global using Doodlehouse.Game.Framework.Core;
global using Doodlehouse.Game.Framework.Imaging;
global using Doodlehouse.Game.Framework.Language;
global using Doodlehouse.Game.Framework.Sound;
global using Doodlehouse.Game.Framework.Storage;
global using Doodlehouse.Game.Framework.UI;
global using Doodlehouse.Game.Framework.Windows;
