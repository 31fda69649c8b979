/*
 * Opens one window, walks each selected tour with it, and tiles the tour's pictures into contact
 * sheets. Create declares the arguments and hands the parsed values to Run, whose result becomes
 * the exit code. A tour that throws is noted and the next one still runs.
 */
using System.CommandLine;
using Gumtrop.Desktop;
using Gumtrop.UI;

namespace Gumtrop.Workbench;

/// <summary>Walks every tour in a real window and keeps the pictures.</summary>
internal static class ScreensCommand
{
    private const int SheetColumns = 5;
    private const int PicturesPerSheet = 10;
    private const int SheetCellWidth = 360;

    public static Command Create()
    {
        var directory = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var language = new Option<LanguageType>("--language") { Description = "The language of the game." };
        var only = new Option<string>("--only") { Description = "Only the tours whose name holds this." };
        var large = new Option<bool>("--large") { Description = "At 1080x1920 in place of 540x960." };
        var command = new Command("screens", "Writes a picture of every screen and popup, and contact sheets.") { directory, language, only, large };
        command.SetAction(parsed =>
            Run(parsed.GetRequiredValue(directory), parsed.GetValue(language), parsed.GetValue(only) ?? string.Empty, parsed.GetValue(large)));
        return command;
    }

    private static int Run(string directory, LanguageType language, string only, bool large)
    {
        Directory.CreateDirectory(directory);
        using var window = GameWindow.Open(large ? new WindowSize(1080, 1920) : new WindowSize(540, 960), waitsForDisplay: false);
        List<string> failed = [];
        // The match ignores case and looks at the shortened name, so "--only block" picks both
        // BlockKindsTour and FairgroundBlocksTour.
        foreach (var tour in Discovery.All<ITour>().Where(tour => NameOf(tour).Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            // A new camera per tour keeps the picture list, and so the sheets, to that tour alone.
            var camera = new Photographer(window, directory, NameOf(tour), language);
            try
            {
                tour.Walk(camera);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{NameOf(tour)} failed: {exception}");
                failed.Add(NameOf(tour));
            }

            // This comes after the catch, so a failed tour still gets sheets of what it took. With
            // 23 pictures the sheets hold 10, 10 and 3, numbered from 1.
            foreach (var (index, pictures) in camera.Pictures.Chunk(PicturesPerSheet).Index())
            {
                var sheet = Path.Combine(directory, $"sheet-{NameOf(tour)}-{index + 1}.png");
                ContactSheet.Save(pictures, sheet, SheetColumns, SheetCellWidth);
                Console.WriteLine($"{sheet}: {string.Join(", ", pictures.Select(picture => picture.Name))}");
            }

            // The camera never disposes its bitmaps, so it is done here, once the sheets that draw
            // them are written.
            camera.Pictures.ForEach(each => each.Picture.Dispose());
        }

        if (failed.Count > 0)
        {
            Console.Error.WriteLine($"These tours stopped before their last picture: {string.Join(", ", failed)}.");
            return 1;
        }

        return 0;
    }

    /// <summary>
    /// BlockKindsTour becomes "blockkinds". The name goes into file names, so two tours must not
    /// shorten to the same one.
    /// </summary>
    private static string NameOf(ITour tour) => tour.GetType().Name.Replace("Tour", string.Empty).ToLowerInvariant();
}
