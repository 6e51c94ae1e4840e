using System.Collections;
using Microsoft.Extensions.Configuration;

namespace Heartwood.Desktop;

/// <summary>
/// The settings of one run. The command line holds over <c>HEARTWOOD_*</c> variables, and those over the data folder's
/// <c>settings.json</c>. A variable is named after its setting: <c>HEARTWOOD_LOG_LEVEL</c> sets <c>LogLevel</c>.
/// </summary>
public sealed record HostSettings(string DataFolder, LogLevel LogLevel, GameSettings Game)
{
    const string FileName = "settings.json";
    const string VariablePrefix = "HEARTWOOD_";
    const string DataFolderKey = "DataDir";

    /// <exception cref="StartupException">A setting is malformed or unknown.</exception>
    public static HostSettings Load(IDictionary environment, string? dataFolder = null, bool cheats = false)
    {
        var variables = ReadVariables(environment);
        var folder = Path.GetFullPath(
            new[] { dataFolder, variables[DataFolderKey] }.FirstOrDefault(path => !string.IsNullOrWhiteSpace(path))
                ?? UsualDataFolder()
        );
        var file = ReadFile(Path.Combine(folder, FileName));
        var all = new ConfigurationBuilder().AddConfiguration(file).AddConfiguration(variables).Build();
        foreach (var setting in all.GetChildren())
            RejectMalformed(setting);

        var game = all.Get<GameSettings>() ?? new();
        game.Cheats |= cheats;
        return new(folder, all.GetValue(nameof(LogLevel), LogLevel.Information), game);
    }

    static string UsualDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Heartwood"
        );

    static IConfiguration ReadVariables(IDictionary environment)
    {
        var variables = new ConfigurationBuilder().AddInMemoryCollection().Build();
        foreach (string name in environment.Keys)
            if (name.StartsWith(VariablePrefix, StringComparison.Ordinal))
                variables[name[VariablePrefix.Length..].Replace("_", "")] = (string?)environment[name];
        return variables;
    }

    static IConfiguration ReadFile(string path)
    {
        if (!File.Exists(path))
            return new ConfigurationBuilder().Build();

        IConfiguration file;
        try
        {
            using var stream = File.OpenRead(path);
            file = new ConfigurationBuilder().AddJsonStream(stream).Build();
        }
        catch (Exception problem)
            when (problem
                    is IOException
                        or UnauthorizedAccessException
                        or FormatException
                        or System.Text.Json.JsonException
            )
        {
            throw new StartupException($"{path} cannot be read: {problem.Message}", problem);
        }

        return file.GetChildren().FirstOrDefault(setting => TypeOf(setting.Key) is null) is { } unknown
            ? throw new StartupException($"{path} has an unknown setting, '{unknown.Key}'.")
            : file;
    }

    /// <remarks>The message leaves the value out, since it may be a secret.</remarks>
    static void RejectMalformed(IConfigurationSection setting)
    {
        if (TypeOf(setting.Key) is not { } type)
            return;

        var (isSound, expected) =
            type == typeof(bool) ? (bool.TryParse(setting.Value, out _), "true or false")
            : type.IsEnum
                ? (
                    Enum.GetNames(type).Contains(setting.Value, StringComparer.OrdinalIgnoreCase),
                    $"one of {string.Join(", ", Enum.GetNames(type))}"
                )
            : setting.Key.EndsWith("Address", StringComparison.OrdinalIgnoreCase)
                ? (IsAddress(setting.Value), "empty, or an http or https address")
            : (setting.Value is not null, "a text");
        if (!isSound)
            throw new StartupException($"The setting '{setting.Key}' must be {expected}.");
    }

    static bool IsAddress(string? text) =>
        text == "" || Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    static Type? TypeOf(string key) =>
        key.Equals(nameof(LogLevel), StringComparison.OrdinalIgnoreCase)
            ? typeof(LogLevel)
            : typeof(GameSettings)
                .GetProperties()
                .FirstOrDefault(property =>
                    property.SetMethod is { IsStatic: false }
                    && key.Equals(property.Name, StringComparison.OrdinalIgnoreCase)
                )
                ?.PropertyType;
}
