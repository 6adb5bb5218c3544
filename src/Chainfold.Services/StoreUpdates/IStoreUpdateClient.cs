namespace Chainfold.Services.StoreUpdates;

/// <summary>The store's service for updating the game while it runs.</summary>
public interface IStoreUpdateClient
{
    /// <summary>Fails when the store cannot be asked.</summary>
    Task<UpdateInfo> GetUpdateInfoAsync();

    IUpdateRequest StartUpdate(UpdateInfo info, UpdateOptions options);

    /// <summary>Installs a flexible update that has been downloaded.</summary>
    Task CompleteUpdateAsync();
}
