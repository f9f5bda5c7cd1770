using System.Text.Json.Serialization;

namespace FowlPlay.Shell.Settings;

/// <summary>
/// The settings file's JSON, made at build time: read by reflection, the first file cost about 40 ms of
/// the launch, and the window cannot open before its size is known.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(DesktopSettings))]
internal sealed partial class DesktopSettingsJson : JsonSerializerContext;
