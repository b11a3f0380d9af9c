using Brennix.Desktop;

// The game's start-up goes here as one call once it exists; until then a demo room stands in.
return App.Run(Brennix.Desktop.Demo.DemoScene.Boot);
