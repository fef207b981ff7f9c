namespace LadleLane.Game;

/// <summary>The version rules of every store; any may be missing.</summary>
public sealed class ZoVersionConfigChannel
{
    public ZoVersionConfig? googleplay;
    public ZoVersionConfig? ios;
    public ZoVersionConfig? ios_cn;
    public ZoVersionConfig? android_cn;
    public ZoVersionConfig? honor;
    public ZoVersionConfig? oppo;
    public ZoVersionConfig? vivo;
    public ZoVersionConfig? xiaomi;
    public ZoVersionConfig? hykb;
    public ZoVersionConfig? taptap;
}
