/*
 * Lists the wave shapes a synthesised sound can be built from.
 */
namespace Thistlewick.Game.Content;

public enum Waveform
{
    Square,
    Triangle,
    Sine,
    Noise,
}
