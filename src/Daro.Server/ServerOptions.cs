using Daro.Server.Mail;
using Microsoft.Extensions.Configuration;

namespace Daro.Server;

public sealed record ServerOptions(string DataFolder, CipherSettings Cipher)
{
    /// <summary>Addresses separated by semicolons; by default any free loopback port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>The web server's own settings, which name the certificate for an https address.</summary>
    public IConfiguration? Kestrel { get; init; }

    /// <summary>Delivers sign-in codes. Without one they are written to the data folder's outbox.</summary>
    public IMailer? Mailer { get; init; }

    /// <summary>
    /// Whether a damaged database is moved aside and replaced by an empty one, as the game's own server does so that
    /// the game still opens. Alone, the server refuses to start instead, and leaves the file as it is.
    /// </summary>
    public bool SetsAsideDamagedData { get; init; }

    public SignInLimits Limits { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Hears, on any thread, of failures that are the server's own fault.</summary>
    public Action<string> ReportError { get; init; } = Console.Error.WriteLine;
}
