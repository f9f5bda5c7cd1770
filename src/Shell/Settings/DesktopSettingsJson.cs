using System.Text.Json.Serialization;

namespace FowlPlay.Shell.Settings;

/// <summary>
/// The settings file's JSON as written, made at build time (by reflection the first file cost about 40 ms);
/// a launch reads it with <see cref="DesktopSettingsReader"/>, which is quicker still on first use.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(DesktopSettings))]
internal sealed partial class DesktopSettingsJson : JsonSerializerContext;
