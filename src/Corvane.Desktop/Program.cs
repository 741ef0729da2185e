/*
 * Passes the command line to DesktopApp.Run and returns its exit code.
 */
namespace Corvane.Desktop;

static class Program
{
    [STAThread]
    static int Main(string[] args) => DesktopApp.Run(args);
}
