using Brennix.Desktop;
using Brennix.Game;
using Brennix.Game.Menus;

// Link buttons open the system browser; the address has been checked to be http or https.
Links.OpenInBrowser = address => SDL.SDL3.SDL_OpenURL(address);
return App.Run(Boot.Start);
