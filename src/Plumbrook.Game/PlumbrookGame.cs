/*
 * Resets the engine first, then copies the host's paths, settings and language into static state,
 * and finally registers the scenes and loads one.
 */
namespace Plumbrook;

/// <summary>Makes the game that a host drives: the engine with Plumbrook's scenes, the first scene loaded.</summary>
public static class PlumbrookGame
{
    public const string Title = "Plumbrook";

    public static IHostedGame Create(HostEnvironment host)
    {
        EngineRuntime.ResetAll();
        ProceduralActionProcessSystem.Reset();
        Application.DataPath = host.DataDirectory;
        Application.IsHeadless = host.Headless;
        Application.Version = typeof(PlumbrookGame).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";
        RollingLog.Start(Path.Combine(host.DataDirectory, "Logs"));
        Settings.Use(Settings.Load(host.SettingsFile));
        // These three are functions, so the host is asked at each call and not once here.
        GameManager.SystemLanguageSource = () => SystemLanguageNames.FromCulture(host.CultureName);
        GameManager.CountrySource = () => host.RegionName;
        GameManager.LocaleSource = () => host.CultureName;
        var runtime = new EngineRuntime(Title, new AudioMixer());
        SceneManager.Register(nameof(SplashScene), SplashScene.Build);
        SceneManager.Register(nameof(GameScene), GameScene.Build);
        // Loads by number, so the registrations have to come before it.
        SceneManager.LoadNow(0);
        return runtime;
    }
}
