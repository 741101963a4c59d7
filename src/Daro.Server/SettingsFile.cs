using Microsoft.Extensions.Configuration;

namespace Daro.Server;

public static class SettingsFile
{
    /// <summary>The shipped appsettings.json under the environment, where Cipher__Salt overrides Cipher:Salt.</summary>
    public static IConfiguration Load() =>
        new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"))
            .AddEnvironmentVariables()
            .Build();
}
