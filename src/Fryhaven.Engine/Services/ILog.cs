namespace Fryhaven.Engine.Services;

/// <summary>The diagnostic log. Never write a secret to it.</summary>
public interface ILog
{
    void Info(string message);

    void Warn(string message);

    void Error(string message, Exception? exception = null);
}
