namespace Chainfold.Services.Push;

/// <summary>A failure of the messaging service itself.</summary>
public sealed class PushException(string errorCode, string message) : Exception(message)
{
    public string ErrorCode => errorCode;
}
