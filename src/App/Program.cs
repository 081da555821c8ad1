using Engine.Core;
using Engine.Storage;
using Engine.Testing;
using Game;

namespace App;

/// <summary>Starts the game.</summary>
public static class Program
{
    /// <summary>Entry point.</summary>
    public static int Main(string[] args)
    {
        string? scene = null;
        var seconds = 3.0;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--scene" when i + 1 < args.Length:
                    scene = args[++i];
                    break;
                case "--after" when i + 1 < args.Length && double.TryParse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture, out var s):
                    seconds = s;
                    i++;
                    break;
                case "--headless":
                    break;
                default:
                    Console.Error.WriteLine("usage: BrimloDoctor [--headless] [--scene NAME] [--after SECONDS]");
                    return 2;
            }
        }

        var host = new GameHost(new GameSetup
        {
            Scenes = SceneList.Create(),
            Store = new FileKeyValueStore(Path.Combine(UserFolders.Data("brimlo-doctor"), "progress.json")),
            ResourcesFolder = AssetsLocator.ResourcesFolder() ?? "assets/Resources",
        });
        host.Start(scene);
        for (var t = 0.0; t < seconds; t += 1.0 / 60.0)
        {
            host.Tick(1.0 / 60.0);
        }

        Console.WriteLine($"Active scene: {host.Scenes.ActiveSceneName}");
        host.Store.Save();
        return 0;
    }
}
