namespace Pellory.Game;

/// <summary>Column 1 is empty and open to a king. After each move outside a deal every empty column is flagged anew.</summary>
[Game, Unique]
public sealed class Bot1SpotFreeComponent : IComponent;

/// <summary>Column 2 is empty and open to a king.</summary>
[Game, Unique]
public sealed class Bot2SpotFreeComponent : IComponent;

/// <summary>Column 3 is empty and open to a king.</summary>
[Game, Unique]
public sealed class Bot3SpotFreeComponent : IComponent;

/// <summary>Column 4 is empty and open to a king.</summary>
[Game, Unique]
public sealed class Bot4SpotFreeComponent : IComponent;

/// <summary>Column 5 is empty and open to a king.</summary>
[Game, Unique]
public sealed class Bot5SpotFreeComponent : IComponent;

/// <summary>Column 6 is empty and open to a king.</summary>
[Game, Unique]
public sealed class Bot6SpotFreeComponent : IComponent;

/// <summary>Column 7 is empty and open to a king.</summary>
[Game, Unique]
public sealed class Bot7SpotFreeComponent : IComponent;

/// <summary>The first foundation is empty.</summary>
[Game, Unique]
public sealed class Spot9FreeComponent : IComponent;

/// <summary>The second foundation is empty.</summary>
[Game, Unique]
public sealed class Spot10FreeComponent : IComponent;

/// <summary>The third foundation is empty.</summary>
[Game, Unique]
public sealed class Spot11FreeComponent : IComponent;

/// <summary>The fourth foundation is empty.</summary>
[Game, Unique]
public sealed class Spot12FreeComponent : IComponent;
