using Brennix.Playtest.Commands;

// dotnet run -c Release --project tools/Playtest -- COMMAND [1..7|all] [--window] [--seed N] [--date YYYY-MM-DD]
// Each command exits 0 when it holds, and prints its figure last.
return Options.Parse(args) switch
{
    { Command: "play" } o => Play.Run(o),
    { Command: "shots" } o => Shots.Run(o),
    { Command: "screens" } o => Screens.Run(o),
    { Command: "preview" } o => Preview.Run(o),
    { Command: "props" } o => PropsPreview.Run(o),
    { Command: "sounds" } o => SoundSheet.Run(o),
    { Command: "resume" } o => Resume.Run(o),
    { Command: "resume-one" } o => Resume.One(o),
    { Command: "monkey" } o => Monkey.Run(o),
    { Command: "monkey-one" } o => Monkey.One(o),
    { Command: "audit" } o => Audit.Run(o),
    { Command: "audit-one" } o => Audit.One(o),
    { Command: "bench" } o => Bench.Run(o),
    { Command: "endure" } o => Endure.Run(o),
    { Command: "endure-start" } o => Endure.Start(o),
    { Command: "endure-saver" } o => Endure.Saver(o),
    var o => Options.Usage(o.Command),
};
