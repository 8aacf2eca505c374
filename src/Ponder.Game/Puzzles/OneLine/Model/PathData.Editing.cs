namespace Ponder.Puzzles.OneLine;

public sealed partial class PathData
{
    /// <summary>Adds a point under the smallest free index.</summary>
    public void AddPoint(Vector2 position)
    {
        var index = Enumerable.Range(0, dicPointPos.Count + 1).First(free => !dicPointPos.ContainsKey(free));
        dicPointPos[index] = new Vector3(position, 0);
        foreach (var links in AllLinks)
        {
            links[index] = [];
        }
    }

    /// <summary>Removes a point with its edges. The solution is left as it is.</summary>
    public void RemovePoint(int index)
    {
        dicPointPos.Remove(index);
        lstTransferPoint.Remove(index);
        foreach (var links in AllLinks)
        {
            links.Remove(index);
            foreach (var targets in links.Values)
            {
                targets.Remove(index);
            }
        }
    }

    /// <summary>Makes a point a transfer point, or a plain one again.</summary>
    public void SetTransfer(int index)
    {
        if (!lstTransferPoint.Remove(index))
        {
            lstTransferPoint.Add(index);
        }
    }

    public void LinkPoint(int a, int b) => Link(EdgeKind.Single, a, b);

    public void DoubleLinkPoint(int a, int b) => Link(EdgeKind.Double, a, b);

    public void ArrowLinkPoint(int start, int dest) => Link(EdgeKind.Arrow, start, dest);

    public void DynamicArrowLinkPoint(int start, int dest) => Link(EdgeKind.DynamicArrow, start, dest);

    public void DoubleArrowLinkPoint(int start, int dest) => Link(EdgeKind.DoubleArrow, start, dest);

    /// <summary>Adds an edge, unless it is there already or the point that it would be listed under is not.</summary>
    public void Link(EdgeKind kind, int start, int dest)
    {
        (start, dest) = kind.Listed(start, dest);
        if (LinksOf(kind).TryGetValue(start, out var targets) && !targets.Contains(dest))
        {
            targets.Add(dest);
        }
    }

    /// <summary>Removes the edges of any kind to <paramref name="dest"/> that are listed under <paramref name="start"/>.</summary>
    public void RemoveLink(int start, int dest, bool alsoReverse)
    {
        foreach (var links in AllLinks)
        {
            links.GetValueOrDefault(start)?.Remove(dest);
        }

        if (alsoReverse)
        {
            RemoveLink(dest, start, alsoReverse: false);
        }
    }
}
