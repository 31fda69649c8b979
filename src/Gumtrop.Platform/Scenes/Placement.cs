namespace Gumtrop.Platform.Scenes;

/// <summary>The words that layouts are written in. Each returns what it was called on, so they chain.</summary>
public static class Placement
{
    extension<T>(T item)
        where T : ISceneObject
    {
        /// <summary>Places the item from the centre of its parent, y up.</summary>
        public T At(float x, float y) => item.With(node => node.Position = new Vector2(x, y));

        /// <summary>Places the item's pivot from a point of its parent: <c>At(Anchors.Top, 0, -80)</c>.</summary>
        public T At(Vector2 anchor, float x, float y) => item.With(node => node.Anchor = anchor).At(x, y);

        /// <summary>Lays an edge or corner of the item against the same one of its parent.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => item.Pivoted(anchor).At(anchor, x, y);

        public T Pivoted(Vector2 pivot) => item.With(node => node.Pivot = pivot);

        public T Sized(float width, float height) => item.With(node => node.Size = new Vector2(width, height));

        public T Sized(float side) => item.Sized(side, side);

        /// <summary>Fills the parent but for a margin.</summary>
        public T Stretched(float margin = 0) => item.Stretched(new Insets(margin));

        public T Stretched(Insets margins) => item.With(node => node.Margins = margins);

        public T Zoomed(float zoom) => item.With(node => node.Zoom = zoom);

        /// <summary>Shows something measured in art pixels in the world, where 120 of them make a cell.</summary>
        public T InWorld() => item.Zoomed(1 / Camera.PixelsPerUnit);

        public T Rotated(float degrees) => item.With(node => node.Rotation = degrees);

        public T Faded(float alpha) => item.With(node => node.Alpha = alpha);

        public T Masked() => item.With(node => node.IsMask = true);

        public T Named(string name) => item.With(node => node.Name = name);

        public T Inactive() => item.With(node => node.SetActive(false));

        /// <summary>Adds children, the last on top.</summary>
        public T Holding(params ReadOnlySpan<ISceneObject> children)
        {
            foreach (var child in children)
            {
                item.Node.Add(child);
            }

            return item;
        }

        private T With(Action<Node> change)
        {
            change(item.Node);
            return item;
        }
    }
}
