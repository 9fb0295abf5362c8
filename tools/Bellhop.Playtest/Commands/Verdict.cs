using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bellhop.Playtest.Commands;

/// <summary>How every command ends: failures on the error stream, one JSON object as the last line, an exit code.</summary>
public static class Verdict
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Prints a report with the failures added to it, and returns the exit code: 0 only if there are none.</summary>
    public static int Print<T>(T report, IReadOnlyList<string> failures)
    {
        foreach (var failure in failures)
            Console.Error.WriteLine(failure);

        var json = JsonSerializer.SerializeToNode(report, Format)!.AsObject();
        json["failures"] = JsonSerializer.SerializeToNode(failures, Format);
        Console.WriteLine(json.ToJsonString());
        return failures.Count == 0 ? 0 : 1;
    }
}
