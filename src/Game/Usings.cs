global using TarviCricket.Game.Art;
global using TarviCricket.Game.Core;
global using TarviCricket.Game.Match;
global using TarviCricket.Platform.Audio;
global using TarviCricket.Platform.Services;
global using TarviCricket.Platform.Storage;
global using TarviCricket.Platform.Ui;
global using TarviCricket.Platform.Web;
