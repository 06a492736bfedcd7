using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tamberin.Core;

internal static class PackagedJson
{
    /// <summary>A file of content/text, mapped onto a record by its members' names. A failure is logged and gives null.</summary>
    public static T? Read<T>(string fileName, JsonTypeInfo<T> shape) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(Resources.LoadText("text/" + fileName) ?? throw new FileNotFoundException(), shape);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"{fileName} cannot be read. {failure.Message}");
            return null;
        }
    }
}
