/*
 * Picks the hook ContactDispatcher calls; its default branch handles CollisionBegin, so any added
 * kind lands there too.
 */
namespace Thistlewick.Runtime.Physics;

internal enum ContactEvent
{
    Begin,
    Stay,
    End,
    CollisionBegin,
}
