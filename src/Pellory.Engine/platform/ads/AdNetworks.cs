namespace Pellory.Engine;

/// <summary>The clients of the two networks.</summary>
public sealed record AdNetworks(IAdmobClient Admob, ITapsellClient Tapsell);
