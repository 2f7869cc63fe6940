using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("BloomDrop.Game.Tests")]
