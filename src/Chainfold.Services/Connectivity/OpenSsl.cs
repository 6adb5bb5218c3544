using System.Runtime.InteropServices;

namespace Chainfold.Services.Connectivity;

/// <summary>Finds the system's OpenSSL as the runtime does on Linux, without the runtime's abort when there is none.</summary>
internal static class OpenSsl
{
    /// <summary>The names of libssl that the runtime tries, in its order: the version its variable asks for, then the
    /// ones it knows. Each loads libcrypto with it.</summary>
    public static IReadOnlyList<string> NamesTheRuntimeTries() =>
        [.. Environment.GetEnvironmentVariable("DOTNET_OPENSSL_VERSION_OVERRIDE") is { Length: > 0 } asked ? [$"libssl.so.{asked}"] : Array.Empty<string>(),
            "libssl.so.3", "libssl.so.1.1", "libssl.so.1.0.2", "libssl.so.1.0.0", "libssl.so.10"];

    /// <summary>Whether one of the libraries loads. If none does, says once why the network is down.</summary>
    public static bool CanLoad(IReadOnlyList<string> names)
    {
        foreach (string name in names)
        {
            // Kept loaded: the runtime loads it again for the connection.
            if (NativeLibrary.TryLoad(name, out _))
            {
                return true;
            }
        }

        Log.Warning($"No OpenSSL was found ({string.Join(", ", names)}): the network check cannot ask https addresses, so the game plays on as if offline.");
        return false;
    }
}
