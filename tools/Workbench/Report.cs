using System.Text.Json;

namespace Ragtag.Workbench;

public static class Report
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web);

    public static void Line<T>(T result) => Console.WriteLine(JsonSerializer.Serialize(result, Format));

    public static void Picture(Bitmap picture, string path)
    {
        picture.SavePng(path);
        Line(new { File = path });
    }
}
