using Ruckzam.Content;
using Ruckzam.Desktop.Windowing;

namespace Ruckzam.Desktop;

static class Program
{
    static int Main()
    {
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
