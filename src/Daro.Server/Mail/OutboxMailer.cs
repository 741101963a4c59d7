using System.Text;
using Daro.Server.Storage;

namespace Daro.Server.Mail;

/// <summary>Keeps each account's latest mail in the outbox folder, for a server that has no way to send mail.</summary>
internal sealed class OutboxMailer(string dataFolder) : IMailer
{
    public Task Send(CodeMail mail)
    {
        var text = $"To: {mail.Address}\nSubject: {mail.Subject}\n\n{mail.Body}";
        PrivateFiles.Write(PathOf(mail.AccountId), Encoding.UTF8.GetBytes(text));
        return Task.CompletedTask;
    }

    public void Discard(int accountId)
    {
        if (File.Exists(PathOf(accountId)))
            File.Delete(PathOf(accountId));
    }

    private string PathOf(int accountId) => Path.Combine(dataFolder, "outbox", $"{accountId}.txt");
}
