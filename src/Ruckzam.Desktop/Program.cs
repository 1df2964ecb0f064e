using Ruckzam.Content;
using Ruckzam.Desktop.Windowing;

namespace Ruckzam.Desktop;

static class Program
{
    static int Main()
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Exception((Exception)crash.ExceptionObject);
        try
        {
            GameLoop.Run(new DesktopHost(), GameScenes.All);
            return 0;
        }
        catch (Exception exception) when (exception is WindowException or DataFolderException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
