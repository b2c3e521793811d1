/*
 * Photographs the same small battle on each map, set up but not started, naming index 0 map-1.
 */
namespace Ragtag.Workbench;

public static class MapPictures
{
    public static IEnumerable<(string, Func<Bitmap>)> All() =>
        Enumerable.Range(0, Maps.All.Count).Select(map => ($"map-{map + 1}", (Func<Bitmap>)(() => Of(map))));

    private static Bitmap Of(int map) =>
        Sheet.Photographer.Take(new Battle("Ragdoll_Xanh_L,Bone_Xanh_L", "Android_Do_R,Bambo_Do_R") { Map = map }.SetUp().Stage, withInterface: false);
}
