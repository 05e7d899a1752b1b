namespace Pellmoor.Games.KungfuBamboo;

/// <summary>An endless stalk: what is chopped off at the bottom is made up for at the top.</summary>
public sealed class Tree : Component
{
    public required SceneObject rootTreeTF;
    public required Pool trunkPrefab;
    public required Particles effectTrunkRight, effectTrunkLeft, effectBoughRight, effectBoughLeft;

    readonly List<Trunk> lstTrunks = [];

    /// <summary>The segments made so far.</summary>
    int count;

    /// <summary>The segments, from the bottom up.</summary>
    public IReadOnlyList<Trunk> Trunks => lstTrunks;

    /// <summary>The segment that the next chop brings down to the fighter.</summary>
    public Trunk GetTrunk_1() => lstTrunks[1];

    /// <summary>Tops the stalk up. Only every second segment may carry a bough, so there is always a way past.</summary>
    public void CreateRandomTopTree()
    {
        for (; lstTrunks.Count < KungfuBambooTuning.CountTrunk; count++)
        {
            var trunk = trunkPrefab.Spawn<Trunk>(rootTreeTF);
            trunk.Object.LocalPosition = new(0, KungfuBambooTuning.TrunkVerticalSize * count);
            if (count > 0 && int.IsEvenInteger(count)) trunk.RandomBough();
            else trunk.ClearBoughs();
            lstTrunks.Add(trunk);
        }
    }

    /// <summary>Knocks the bottom segment away from the chopping side, and tells whether there was one.</summary>
    public bool Felled(bool isRight)
    {
        if (lstTrunks is not [var bottom, ..]) return false;
        if (bottom.IsRight) effectBoughRight.Play();
        if (bottom.IsLeft) effectBoughLeft.Play();
        (isRight ? effectTrunkLeft : effectTrunkRight).Play();
        bottom.Object.Recycle();
        lstTrunks.RemoveAt(0);
        rootTreeTF.LocalMoveYTo(-lstTrunks[0].Object.LocalPosition.Y, KungfuBambooTuning.SecondsToSlide);
        CreateRandomTopTree();
        return true;
    }
}
