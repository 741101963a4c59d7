namespace Daro.Server.Mail;

public interface IMailer
{
    Task Send(CodeMail mail);
}
