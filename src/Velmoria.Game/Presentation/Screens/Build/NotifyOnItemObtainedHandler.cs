namespace Velmoria.Presentation;

/// <summary>Announces each item obtained, in the colour of its rarity.</summary>
public sealed class NotifyOnItemObtainedHandler : ObtainedNotice
{
    [Authored] private ItemSystem _itemSystem = null!;

    protected override void OnStarted() => _itemSystem.OnItemObtained += Notify;

    protected override void OnDestroyed() => _itemSystem.OnItemObtained -= Notify;

    public void Notify(Item item) => Announce(item.Icon, item.Title.Resolve(), item.Rarity.Color);
}
