/*
 * Edits a walled grid, searches it for a path and saves board and path as one draft. Both a new
 * and a loaded board go through CreateMap, after which taps in OnClickML change the floor or the
 * start. FindPath builds a board from these and keeps the solved level for OnClickButtonSaveLevel.
 * Each change to the board calls ForgetSearch, so a path can be saved only with the board that it
 * was found for.
 */
using System.Text.Json;
using Ponder.UI.Moonie;

namespace Ponder.Puzzles.Moonie;

/// <summary>The painting maze's level maker: draw walls, mark the start, search a path and save the two together.</summary>
public sealed class CreateMoonieLevel(DraftFolder drafts) : EditorWindow<UIMoonieEditorFrame>(drafts)
{
    private const int MinSide = 3, MaxSide = 24, MaxStage = 999, ConnectionCap = 100;

    /// <summary>
    /// The walkable cells; a cell of the grid that is not in the set is a wall.
    /// </summary>
    private HashSet<Cell> _floor = [];
    /// <summary>The colour of a cell that the search failed to reach.</summary>
    private static readonly Color HintNoWalk = Color.Rgb(0x646464, 0x646464);

    /// <summary>
    /// Both may be null: no start is marked, or no search has failed since the last change.
    /// </summary>
    private Cell? _start, _unreached;

    /// <summary>The board as it is now with its path; null until a search of this very board has succeeded.</summary>
    private MoonieLevelData? _solved;

    public SquareLayout Layout { get; private set; }

    public static void Start(string folder) => WindowManager.Open(WindowId.MOONIE_EDITOR, new DraftFolder(folder));

    protected override void InitEditor()
    {
        Frame.CreateMapBtn.Clicked += OnClickButtonCreateMap;
        Frame.LoadLevelBtn.Clicked += OnClickButtonLoadLevel;
        Frame.FindPathBtn.Clicked += () => Routines.Start(FindPath(), this);
        Frame.SaveLevelBtn.Clicked += OnClickButtonSaveLevel;
        Frame.MapPar.PointerDown += OnClickML;
        Status.Say("输入宽高，创建地图", "Enter a width and a height, walls included.");
    }

    private void OnClickButtonCreateMap()
    {
        if (TryRead(Frame.Field_X, MinSide, MaxSide, out var width) && TryRead(Frame.Field_Y, MinSide, MaxSide, out var height))
        {
            // A new board starts with all its inner cells as floor and without a start, which has
            // to be marked before a search.
            CreateMap(width, height, Cell.Grid(width, height).Where(cell => MoonieBoard.IsInner(cell, width, height)), start: null);
        }
    }

    private void OnClickButtonLoadLevel()
    {
        if (Frame.Field_X.Text.Length == 0 || Frame.Field_Y.Text.Length == 0)
        {
            Status.Refuse("宽=章节，高=关卡，输入章节和关卡", "To load, enter the mode and the stage.");
        }
        else if (TryRead(Frame.Field_X, 1, (int)GameMode.DEF, out var mode) && TryRead(Frame.Field_Y, 1, MaxStage, out var stage))
        {
            // The size fields serve as mode and stage here: 1 in the width and 51 in the height
            // load the draft "1_51".
            LoadLevel($"{mode}_{stage}");
        }
    }

    private void LoadLevel(string name)
    {
        if (Drafts.Read(name) is not { } text)
        {
            Status.Refuse("没有这个关卡", $"There is no draft {name}.");
            return;
        }

        try
        {
            // The draft is parsed in full before CreateMap touches anything, so a broken one
            // leaves the present board as it was.
            var board = MoonieBoard.Of(MoonieLevelData.FromJson(text));
            // The draft's own path is not kept, so a loaded level has to be searched again before
            // it can be saved.
            CreateMap(board.Width, board.Height, board.Floor, board.Start);
            Frame.LevelName.Text = name;
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException)
        {
            Status.Refuse($"The draft {name} is broken.", fault.Message);
        }
    }

    private void CreateMap(int width, int height, IEnumerable<Cell> floor, Cell? start)
    {
        (_floor, _start) = ([.. floor], start);
        Layout = SquareLayout.Fit(width, height, Frame.MapPar.LocalBounds.Inflate(-SquareLayout.Rim), maxCellSize: 96);
        Frame.MapPar.Paint = PaintMap;
        ForgetSearch();
        Status.Say("创建地图完成，可以布置关卡", "Tap cells to turn them into walls and back.");
    }

    private void OnClickML(PointerEvent e)
    {
        // Taps beside the grid or on its border do nothing, which keeps the border as wall.
        if (Layout.CellAt(e.In(Frame.MapPar)) is not { } cell || !MoonieBoard.IsInner(cell, Layout.Columns, Layout.Rows))
        {
            return;
        }

        // Tested first, so a tap on the start clears it whether or not SetPlayerBtn is selected;
        // the cell stays floor.
        if (cell == _start)
        {
            _start = null;
        }
        else if (Frame.SetPlayerBtn.Selected)
        {
            _start = cell;
            // The start may be put on a wall, which becomes floor, so that it never stands inside
            // one. The former start stays floor.
            _floor.Add(cell);
        }
        else if (!_floor.Add(cell))
        {
            // Add returns false for a cell that was floor already, so that one becomes a wall; for
            // a wall, the test itself has just made it floor.
            _floor.Remove(cell);
        }

        ForgetSearch();
    }

    /// <summary>The search holds the window up, so a frame is left first for the message to show.</summary>
    private IEnumerable<Wait> FindPath()
    {
        ForgetSearch();
        Status.Say("运算中", "Searching.");
        yield return Wait.Seconds(0.05f);
        // The start, the floor and the layout are read after the pause, so taps made during it are
        // part of the search.
        if (_start is not { } start)
        {
            Status.Refuse("没有设置起点", "Mark the start first.");
            yield break;
        }

        var board = new MoonieBoard(Layout.Columns, Layout.Rows, _floor, start);
        var finder = new AutomaticFindPath(board) { LengthCap = ConnectionCap };
        if (finder.Start() is { } path)
        {
            _solved = board.ToLevel(path);
            Status.Say("可过关卡", $"Solved in {MoonieBoard.Slides(path).Count} slides.");
        }
        else
        {
            // Set after ForgetSearch has cleared it, and shown until the next edit or search
            // clears it again.
            _unreached = finder.Unreached;
            Frame.MapPar.Invalidate();
            Status.Refuse("不可过关卡", "The search did not reach the grey cell.");
        }
    }

    private void OnClickButtonSaveLevel()
    {
        if (Frame.LevelName.Text.Length == 0)
        {
            Status.Refuse("没有关卡名字", "Name the level, as in 1_51.");
        }
        else if (_solved is null)
        {
            Status.Refuse("先进行运算，再保存关卡", "Find a path for this board first.");
        }
        else if (TrySave(Frame.LevelName.Text, _solved.ToJson()))
        {
            Status.Say("保存成功", "Saved.");
        }
    }

    private void ForgetSearch()
    {
        (_solved, _unreached) = (null, null);
        Frame.MapPar.Invalidate();
    }

    private void PaintMap(Painter painter, Rect area)
    {
        Layout.PaintCard(painter);
        foreach (var cell in Cell.Grid(Layout.Columns, Layout.Rows))
        {
            // The order decides which mark wins: an unreached cell that is also floor has to be
            // tested before the floor, or it would look like any other bare cell.
            var color = cell == _start ? Palette.Red
                : cell == _unreached ? HintNoWalk
                : _floor.Contains(cell) ? MoonieFloor.Bare
                : Palette.Muted.Tint;
            painter.Fill(Layout.RectOf(cell).Inflate(-1.5f), color, Layout.CellSize * 0.16f);
        }
    }
}
