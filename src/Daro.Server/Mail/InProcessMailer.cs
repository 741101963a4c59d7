using System.Collections.Concurrent;

namespace Daro.Server.Mail;

/// <summary>Hands codes to the program that hosts the server, instead of mailing them.</summary>
public sealed class InProcessMailer : IMailer
{
    private readonly ConcurrentDictionary<string, string> codes = new(StringComparer.OrdinalIgnoreCase);

    public string? LatestCode(string address) => codes.GetValueOrDefault(address);

    public Task Send(CodeMail mail)
    {
        codes[mail.Address] = mail.Code;
        return Task.CompletedTask;
    }
}
