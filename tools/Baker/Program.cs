/*
 * Runs the one command that the arguments match: baking the atlas, writing the icons or drawing a
 * preview. The exit code is 0 on success, 1 for a broken drawing and 2 for arguments that fit no
 * command.
 */
using Ragtag.Baker;

try
{
    switch (args)
    {
        case ["bake", string folder, string atlasFile]:
            var art = new ArtFolder(folder);
            // The other team's versions join before packing, so that both teams share one atlas
            // and the bitmaps without team colours.
            Packer.Pack([.. art.Read(art.AllFiles()).SelectMany(art.Palette.WithSwappedTeam)]).Save(atlasFile);
            return 0;

        case ["icons", string folder, string drawing, string icoFile, string icnsFile]:
            var icons = new ArtFolder(folder);
            Icons.Write(icons.Read([Path.Combine(folder, drawing)]).Single(), icoFile, icnsFile);
            return 0;

        // A zoom that is no whole number fails this case and ends at the usage text.
        case ["preview", string folder, string picture, string zoom, .. string[] files] when int.TryParse(zoom, out int factor):
            Preview.Of(new ArtFolder(folder).Read(files), factor).SavePng(picture);
            return 0;

        default:
            Console.Error.WriteLine("Usage: Baker bake ART ATLAS | Baker icons ART DRAWING ICO ICNS | Baker preview ART PICTURE.png ZOOM DRAWING...");
            return 2;
    }
}
catch (BrokenDrawingException broken)
{
    // In this form the build lists it as an error of that file.
    Console.Error.WriteLine($"{broken.File}: error ART1: {broken.Message}");
    return 1;
}
