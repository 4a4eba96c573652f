using Quorvane.Desktop;

namespace Quorvane.Tools;

static class BenchWindow
{
    /// <summary>The game's own window, for a headless game to be drawn in.</summary>
    public static GameWindow Open()
    {
        try
        {
            var window = new GameWindow(useGpu: true);
            window.Show(icon: null);
            return window;
        }
        catch (StartException fault)
        {
            throw new ToolException($"{fault.Message} On a server, run it under xvfb-run.");
        }
    }
}
