namespace Plumbrook;

/// <summary>Makes the game that a host drives: the engine with Plumbrook's scenes, first scene loaded.</summary>
public static class PlumbrookGame
{
    public const string Title = "Plumbrook";

    public static IHostedGame Create(HostEnvironment host)
    {
        EngineRuntime.ResetAll();
        Application.DataPath = host.DataDirectory;
        Application.IsHeadless = host.Headless;
        var runtime = new EngineRuntime(Title, new AudioMixer());
        SceneManager.Register(nameof(GameScene), GameScene.Build);
        SceneManager.LoadNow(0);
        return runtime;
    }
}
