namespace Pellmoor.Games.TapMatch;

/// <summary>The picture on a tile, as an index into <see cref="TapMatchManager.spriteItem"/>.</summary>
public enum ItemType
{
    Title0, Title1, Title2, Title3, Title4, Title5, Title6, Title7, Title8, Title9, Title10, Title11,
    Title12, Title13, Title14, Title15, Title16, Title17, Title18, Title19, Title20, Title21, Title22, Title23,
    Title24, Title25, Title26, Title27, Title28, Title29, Title30, Title31, Title32, Title33, Title34, Title35,
}
