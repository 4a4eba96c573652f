using Quorvane.StandIns;

namespace Quorvane.Tools;

/// <summary>The built-in server's news of its file, for tests and shots.</summary>
static class ServerFiles
{
    public const string Notice = nameof(ServerFileNotice);

    extension(HeadlessGame game)
    {
        /// <summary>Waits for the notice of a file that could not be used, and closes it as a player does.</summary>
        /// <returns>The texts that it showed.</returns>
        public IReadOnlyList<string> ReadServerFileNotice()
        {
            game.WaitUntil(() => game.IsOpen(Notice));
            var texts = game.Labels;
            game.Tap($"{Notice}/Confirm");
            return texts;
        }
    }
}
