using System.Text.Json.Serialization;

namespace Thistlewick.Desktop.Files;

/// <summary>
/// The host's JSON files as compiled code: the serializer's source generator writes their readers
/// and writers at build time, so reading settings makes no code at run time (which the Windows
/// build under wine cannot survive) and needs no reflection.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true, PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(PlayerSettings))]
[JsonSerializable(typeof(bool))]
public sealed partial class HostJsonContext : JsonSerializerContext;
