using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>A picture of a scene by the real renderer.</summary>
public sealed class ShotVerb : IVerb
{
    public Command Create(ContentLibrary content)
    {
        var scene = new Argument<int>("scene");
        var output = new Option<string>("--out") { Required = true };
        var script = new Option<string>("--script") { DefaultValueFactory = _ => "wait 1" };
        var command = new Command("shot", "Save a picture of a scene.") { scene, output, script };
        command.SetAction(line =>
        {
            var game = new Runtime(built => GameScenes.Build(content, built)).Start(line.GetValue(scene));
            using var display = new Display(content, hidden: true);
            var frames = new List<Pixels>();
            new InputScript(line.GetValue(script)!).Run(game, Shoot);
            if (frames.Count == 0) Shoot("");
            ContactSheet.Of(frames).SavePng(line.GetValue(output)!);

            void Shoot(string label) => frames.Add(display.Capture(View.Screen, game.Scene.Camera!.Background,
                painter => new ScenePainter().Paint(game.Scene, painter, game.Scene.Camera!.ViewAt(1))));
        });
        return command;
    }
}
