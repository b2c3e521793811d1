/*
 * Gathers the named picture functions of all the galleries and saves each result as a PNG in the
 * folder. Names are matched by case against --only, and the pictures filtered out are never taken,
 * so their games never boot.
 */
namespace Ragtag.Workbench;

/// <summary>Pictures of everything, to be looked at.</summary>
public static class GalleryVerb
{
    public static bool Run(Arguments arguments)
    {
        string only = arguments.Text("--only") ?? "";
        string folder = arguments.Positional("folder");
        arguments.Done();

        IEnumerable<(string Name, Func<Bitmap> Take)> pictures =
        [
            .. TemplateSheets.All(),
            .. MapPictures.All(),
            .. ScreenPictures.All(),
            .. ModePictures.All(),
            .. AdPictures.All(),
        ];
        foreach ((string name, Func<Bitmap> take) in pictures.Where(picture => picture.Name.Contains(only)))
            Report.Picture(take(), Path.Combine(folder, name + ".png"));
        return true;
    }
}
