/*
 * Writes results to standard output as JSON, one object a line, with the same options throughout
 * so that scripts can read any verb alike.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ragtag.Workbench;

public static class Report
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Line<T>(T result) => Console.WriteLine(JsonSerializer.Serialize(result, Format));

    /// <summary>One line of the result's fields followed by those of <paramref name="more"/>.</summary>
    public static void Line<T>(T result, object more)
    {
        JsonObject line = JsonSerializer.SerializeToNode(result, Format)!.AsObject();
        // A node can have only one parent, hence the clone. A name that occurs in both objects
        // takes the later value.
        foreach ((string name, JsonNode? value) in JsonSerializer.SerializeToNode(more, Format)!.AsObject()) line[name] = value?.DeepClone();
        Console.WriteLine(line.ToJsonString(Format));
    }

    public static void Picture(Bitmap picture, string path)
    {
        picture.SavePng(path);
        Line(new { File = path });
    }
}
