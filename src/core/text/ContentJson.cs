using System.Text.Json.Serialization;

namespace Tamberin.Core;

/// <summary>The shapes of the JSON files that the game reads, written out when it is built so that none is looked up as it runs.</summary>
[JsonSerializable(typeof(HintsData))]
[JsonSerializable(typeof(LocalizationData))]
[JsonSerializable(typeof(LocalizationItem))]
internal sealed partial class ContentJson : JsonSerializerContext;
