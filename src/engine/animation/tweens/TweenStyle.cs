/*
 * Decides whether a tween that reaches its end stops, wraps round or turns back.
 */
namespace BloomDrop.Engine;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
