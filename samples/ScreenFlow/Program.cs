/*
 * Runs the sample in a desktop window and returns the host's result as the exit code.
 */
using Chainfold.Desktop;
using ScreenFlow;

// Only a single argument counts as the folder; none, or two and more, select the default.
string dataFolder = args is [var given]
    ? given
    : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create), "ChainfoldScreenFlow");

return DesktopHost.Run(new ScreenFlowApplication(), new DesktopOptions
{
    Title = "Screen flow",
    DataFolder = dataFolder,
    Version = typeof(ScreenFlowApplication).Assembly.GetName().Version!.ToString(3),
});
