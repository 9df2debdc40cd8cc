namespace Strutnova.Game.Presentation;

/// <summary>Something with a model and a baked icon.</summary>
internal abstract record WardrobeItem(string Id, Price Price)
{
    public string IconPath => $"characters/icons/{Id}";
}
