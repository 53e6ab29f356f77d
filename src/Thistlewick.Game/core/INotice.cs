namespace Thistlewick.Game.Core;

/// <summary>A short notice that shows a message for a moment, as a gate tells the hero it is still too strong for him.</summary>
public interface INotice
{
    void PUB_Show(string mes);
}
