using MailKit.Net.Smtp;
using MailKit.Security;
using Microsoft.Extensions.Configuration;
using MimeKit;

namespace Daro.Server.Mail;

internal sealed class SmtpMailer(string host, int port, MailboxAddress sender, string? user, string? password) : IMailer
{
    private const int ImplicitTlsPort = 465;

    /// <summary>The mailer that the "Smtp" settings describe; none when they name no host.</summary>
    public static SmtpMailer? From(IConfiguration settings)
    {
        var smtp = settings.GetSection("Smtp");
        if (smtp["Host"] is not { Length: > 0 } name)
            return null;
        if (!MailboxAddress.TryParse(smtp["From"] ?? "", out var from) || !int.TryParse(smtp["Port"], out var number))
            throw new FormatException("Smtp:From must be an e-mail address and Smtp:Port a number.");

        return new SmtpMailer(name, number, from, smtp["User"], smtp["Password"]);
    }

    // A code is a secret: only a relay on this machine may receive it unencrypted.
    private SecureSocketOptions Security =>
        port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect
        : new UriBuilder("smtp", host).Uri.IsLoopback ? SecureSocketOptions.StartTlsWhenAvailable
        : SecureSocketOptions.StartTls;

    public async Task Send(CodeMail mail)
    {
        using var message = new MimeMessage();
        message.From.Add(sender);
        message.To.Add(new MailboxAddress("", mail.Address));
        message.Subject = mail.Subject;
        message.Body = new TextPart("plain") { Text = mail.Body };

        using var client = new SmtpClient();
        await client.ConnectAsync(host, port, Security);
        if (!string.IsNullOrEmpty(user))
            await client.AuthenticateAsync(user, password ?? "");
        await client.SendAsync(message);
        await client.DisconnectAsync(quit: true);
    }
}
