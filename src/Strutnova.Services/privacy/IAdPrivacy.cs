namespace Strutnova.Services;

/// <summary>Where the ad network is told how it may treat the player's data.</summary>
public interface IAdPrivacy
{
    void Commit(string key, object value);
}
