using Disembark.Desktop;
using Disembark.Game.Content;

var log = new Log(Console.Out, Console.Error) { ShowsDebug = Environment.GetEnvironmentVariable("DISEMBARK_DEBUG") == "1" };
try
{
    string savePath = SavePath();
    using var saveLock = SaveLock.Take(savePath);
    using var host = new DesktopHost(new SaveFile(savePath, log), log);
    GameContent.Install(host.Runtime);
    host.Run();
    return 0;
}
catch (Exception error) when (error is CannotRunException or LevelFileException)
{
    log.Warn(error.Message);
    MessageBox.ShowError(GameContent.Title, error.Message);
    return 1;
}

// Without the option, a data folder that does not exist yet would be reported as no folder at all.
static string SavePath() => Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
    GameContent.Title,
    "progress.json");
