/*
 * Gives the fixed texts of the game named properties, each of which hands its source text to the
 * method _, which asks LangueModel for the translation. The source text is the lookup key, so
 * changing a single space or punctuation mark asks for another entry, and without one the source
 * text itself is shown. The lookup runs on each read: a property follows a change of language,
 * while a string that a caller has kept does not. Placeholders such as {0} are left for the caller
 * to fill.
 */
namespace Ponder;

/// <summary>The fixed texts, in the current language. Each is looked up by its source text.</summary>
public static class GameText
{
    /// <summary>
    /// Source texts are partly Chinese and partly English, and an untranslated one appears as
    /// written: GAME_FLOW falls back to Chinese, GAME_FLOW_HEXES to "Hex Connect".
    /// </summary>
    public static string GAME_SUDOKU => _("数独");
    public static string GAME_PLUMBER => _("接水管");
    public static string GAME_ONE_LINE => _("一笔画");
    /// <summary>
    /// Go by the text here, not the name: it reads "the escaping snake" and says nothing of colours
    /// or filling.
    /// </summary>
    public static string GAME_COLOR_FILL => _("逃跑的蛇");
    public static string GAME_MAZE_DASH => _("滑行迷宫");
    public static string GAME_TANGRAM => _("七巧板");
    public static string GAME_TANGRAM_SHAPES => _("动物拼图");
    public static string GAME_FLOW => _("连线");
    public static string GAME_BLOCK => _("填方块");
    public static string GAME_ESCAPE => _("逃脱");
    public static string GAME_FILL_ONE_LINE => _("一笔连线");
    public static string GAME_WEAVE_LINE => _("编线");
    public static string GAME_ONE_LINE_CURVE => _("曲连线");
    public static string GAME_IGNIS => _("");
    public static string GAME_MAZEMORE => _("");
    public static string GAME_GEAR => _("齿轮");
    public static string GAME_MOONIE => _("刷油漆");
    public static string GAME_SHIKAKU => _("");
    public static string GAME_FOLDING_BLOCKS => _("翻牌子");
    /// <summary>
    /// This one reads "Mixed Blocks"; the caption "Triangle Blocks" belongs to GAME_BLOCK_AN_TRI,
    /// which matters when searching by what the screen shows.
    /// </summary>
    public static string GAME_TRIANGLE_BLOCK => _("Mixed Blocks");
    public static string GAME_FLOW_HEXES => _("Hex Connect");
    public static string GAME_UNCROSS => _("不交叉");
    public static string GAME_COLOR_SWIPE => _("ColorSwipe");
    public static string GAME_BLOCK_AN_TRI => _("Triangle Blocks");
    public static string GAME_BLOCK_HEXE => _("Hex Blocks");
    public static string GAME_BLOCK_RECT => _("Shaped Blocks");
    public static string GAME_BLOCK_RECT_OBL => _("Brick Blocks");
    public static string GAME_BLOCK_TRI => _("Pyramid Blocks");

    public static string GAME_MODE_EASY => _("EASY");
    public static string GAME_MODE_NORMAL => _("NORMAL");
    public static string GAME_MODE_HARD => _("HARD");
    public static string GAME_MODE_ELITE => _("ELITE");
    public static string GAME_MODE_ELITE2 => _("ELITE2");
    public static string GAME_MODE_EXPERT => _("EXPERT");
    public static string GAME_MODE_EXPERT2 => _("EXPERT2");
    public static string GAME_MODE_MASTER => _("MASTER");
    /// <summary>
    /// The two EXTEND names hide their meaning: this text says "classic" and the next one "blocks".
    /// </summary>
    public static string GAME_MODE_EXTEND1 => _("经典");
    public static string GAME_MODE_EXTEND2 => _("方块");
    public static string GAME_MODE_PROFESSION => _("专业");
    public static string GAME_MODE_FLOW_BRIDGES => _("桥");
    public static string GAME_MODE_FLOW_HEXES => _("六边形");

    /// <summary>
    /// Each language is named in its own words, but still goes through the lookup, so an entry for
    /// one of these keys would replace the native name.
    /// </summary>
    public static string LANGUE_0 => _("English");
    public static string LANGUE_1 => _("简体中文");
    public static string LANGUE_2 => _("Português");
    public static string LANGUE_3 => _("русский язык");

    /// <summary>
    /// The units are bare words without a placeholder, so the caller has to join the number to
    /// them.
    /// </summary>
    public static string TIME_DAY => _("天");
    public static string TIME_HOUR => _("小时");
    public static string TIME_MINUTE => _("分钟");
    public static string TIME_SECOND => _("秒");

    /// <summary>
    /// {0} is the price in diamonds and {1} the number of hints: 20 and 3 ask whether to spend 20
    /// diamonds on 3 hints.
    /// </summary>
    public static string COMMON_1 => _("是否消耗 {0} 钻石购买 {1} 次提示？");
    public static string COMMON_2 => _("今日看广告获得提示的次数已用完！");
    /// <summary>
    /// With 2 and 5 this becomes "(2/5)". Even a text of pure layout is looked up, so a language
    /// can use other brackets.
    /// </summary>
    public static string COMMON_3 => _("({0}/{1})");
    public static string COMMON_4 => _("登陆失败。");
    /// <summary>
    /// ONE_LINE_3 and SUDOKU_1 have this same key, so one translation serves all three, and
    /// changing it changes them together.
    /// </summary>
    public static string COMMON_5 => _("{0}-{1}");
    public static string COMMON_6 => _("当前取不到广告");
    public static string COMMON_7 => _("是否消耗 {0} 钻石解锁所有关卡？");
    public static string COMMON_8 => _("设置");
    /// <summary>
    /// NOTIFICATION_5 has the same key and therefore the same translation.
    /// </summary>
    public static string COMMON_10 => _("获得1个提示");
    public static string COMMON_11 => _("联网后可获得金币。");
    public static string COMMON_12 => _("{0}已开启");
    public static string COMMON_13 => _("扩展玩法");
    public static string COMMON_14 => _("金币不足");
    public static string COMMON_15 => _("---Please don't delete the important info below!---");
    public static string COMMON_16 => _("任务");
    public static string COMMON_17 => _("你需要达到{0}级来免费解锁这个游戏");
    /// <summary>
    /// {0} is a price in coins and {1} the thing unlocked. The currency is part of the sentence, so
    /// this text cannot stand in for COMMON_7, which charges diamonds.
    /// </summary>
    public static string COMMON_18 => _("是否消耗 {0} 金币解锁 {1}？");
    /// <summary>
    /// The [br] mark belongs to the key and is not turned into a line break here.
    /// </summary>
    public static string COMMON_19 => _("{0}[br]已经开启！");
    public static string COMMON_20 => _("{0}：{1}");
    public static string COMMON_21 => _("我");
    public static string COMMON_22 => _("脑力");
    public static string COMMON_23 => _("{0}倍");

    public static string ROULETTE_1 => _("");

    public static string ONE_LINE_1 => _("LEVEL {0}");
    public static string ONE_LINE_3 => _("{0}-{1}");

    public static string OL_GUIDE_1_1 => _("教学关卡");
    public static string OL_GUIDE_1_10 => _("箭头表示只能按指定方向通过");
    public static string OL_GUIDE_2_10 => _("双线必须通过两次");
    /// <summary>
    /// The curly quotes are part of the key; the next text has straight ones, so neither should be
    /// tidied to match the other without its translations.
    /// </summary>
    public static string OL_EXTEND_GUIDE_2_26 => _("空心点是一个‘穿越点’，当您触摸‘穿越点’时，它将被转移到另一个‘穿越点’");
    public static string OL_EXTEND_GUIDE_3_51 => _("黄色点是一个'方向触发'，黄色的箭头将被触发器改变方向");

    public static string SUDOKU_S_FULL_HOUSE => _("Full House");
    public static string SUDOKU_S_NAKED_SINGLE => _("Naked Single");
    public static string SUDOKU_S_HIDDEN_SINGLE => _("Hidden Single");
    public static string SUDOKU_S_LOCKED_CANDIDATE_TYPE_1 => _("Locked Candidates Type1");
    public static string SUDOKU_S_LOCKED_CANDIDATE_TYPE_2 => _("Locked Candidates Type2");
    public static string SUDOKU_S_HIDDEN_PAIR => _("Hidden Pair");
    public static string SUDOKU_S_NAKED_PAIR => _("Naked Pair");
    public static string SUDOKU_S_HIDDEN_TRIPLE => _("Hidden Triple");
    public static string SUDOKU_S_NAKED_TRIPLE => _("Naked Triple");
    public static string SUDOKU_S_HIDDEN_QUADRUPLE => _("Hidden Quadruple");
    public static string SUDOKU_S_NAKED_QUADRUPLE => _("Naked Quadruple");
    public static string SUDOKU_S_UNIQUE_RECTANGLE_TYPE_1 => _("Unique Rectangle type 1");
    public static string SUDOKU_S_UNIQUE_RECTANGLE_TYPE_2 => _("Unique Rectangle type 2");
    public static string SUDOKU_S_UNIQUE_RECTANGLE_TYPE_3 => _("Unique Rectangle type 3");
    public static string SUDOKU_S_UNIQUE_RECTANGLE_TYPE_4 => _("Unique Rectangle type 4");
    public static string SUDOKU_S_X_WING => _("X-Wing");
    public static string SUDOKU_S_SKYSCRAPER => _("Skyscraper");
    public static string SUDOKU_S_STRING_KITE_2 => _("2-String Kite");
    public static string SUDOKU_S_TURBOT_FISH => _("Turbot Fish");
    public static string SUDOKU_S_EMPTY_RECTANGLE => _("Empty Rectangle");
    public static string SUDOKU_S_W_WING => _("W-Wing");
    public static string SUDOKU_S_XY_WING => _("XY-Wing");
    public static string SUDOKU_S_XYZ_WING => _("XYZ-Wing");

    public static string SUDOKU_1 => _("{0}-{1}");
    public static string SUDOKU_2 => _("重置后将重新开始，是否重置？");
    public static string SUDOKU_3 => _("沙盘将自动填充所有格的候选数，是否填充？");
    public static string SUDOKU_4 => _("删除沙盘中错误的数字和候选数");
    public static string SUDOKU_5 => _("沙盘中存在缺失的标记，是否自动填充？");
    public static string SUDOKU_6 => _("算法尚未完善，是否给予一个随机答案？");
    public static string SUDOKU_7 => _("是否继续上次未完成的游戏进度？");
    public static string SUDOKU_11 => _("行");
    public static string SUDOKU_12 => _("列");
    public static string SUDOKU_13 => _("宫");
    /// <summary>
    /// Here {0} is the cell and {1} the digit to enter, the conclusion to observations such as
    /// SUDOKU_15.
    /// </summary>
    public static string SUDOKU_14 => _("因此 {0} 应该填入的数字是 {1}。");
    /// <summary>
    /// From here to SUDOKU_19 the placeholders keep one order: the cell, the unit it lies in, then
    /// the digit or digits. The same three arguments therefore fit each of them.
    /// </summary>
    public static string SUDOKU_15 => _("观察 {0} 所在的 {1},发现尚未填入的数字是 {2}。");
    public static string SUDOKU_16 => _("观察 {0} 所在的 {1},发现其他格的数字 {2} 都被排除了。");
    public static string SUDOKU_17 => _("观察 {0} 所在的 {1},发现只有此格拥有候选数 {2}。");
    public static string SUDOKU_18 => _("观察 {0} 所在的 {1},发现还可填入的数字只剩 {2}。");
    public static string SUDOKU_19 => _("观察 {0} 所在的 {1},发现此格只剩候选数 {2}。");
    /// <summary>
    /// SUDOKU_24 differs from this only by a space before the first noun, which makes it a separate
    /// key that needs a translation of its own.
    /// </summary>
    public static string SUDOKU_20 => _("因此应该排除关联 {0} 中 {1} 的候选数 {2}。");
    /// <summary>
    /// This takes eight arguments. SUDOKU_26 is its first sentence with the same {0} to {4};
    /// SUDOKU_27 is its second, where {5}, {6} and {7} are renumbered to {0}, {1} and {2}.
    /// </summary>
    public static string SUDOKU_21 => _("观察 {0} 所在的 {1}，候选数 {2} 锁定了 {3} 内的这{4}格。而 {5} 刚好在这{6}格的关联 {7} 。");
    public static string SUDOKU_23 => _("因此应该排除 {0} 内的其他候选数。");
    public static string SUDOKU_24 => _("因此应该排除 关联 {0} 中 {1} 的候选数 {2}。");
    /// <summary>
    /// Joins SUDOKU_23 and SUDOKU_24: {0} is that of SUDOKU_23, and the three of SUDOKU_24 move up
    /// by one, to {1}, {2} and {3}.
    /// </summary>
    public static string SUDOKU_25 => _("因此应该排除 {0} 内的其他候选数 和 关联 {1} 中 {2} 的候选数 {3}。");
    public static string SUDOKU_26 => _("观察 {0} 所在的 {1}，候选数 {2} 锁定了 {3} 内的这{4}格。");
    public static string SUDOKU_27 => _("而 {0} 刚好在这{1}格的关联 {2} 。");
    /// <summary>
    /// {0} is the cells, {1} the candidates and {2} the pattern they form, a place that a noun such
    /// as "Naked Pair" suits.
    /// </summary>
    public static string SUDOKU_28 => _("观察 {0} 候选数 {1} 形成了 {2}。");
    public static string SUDOKU_29 => _("因此应该排除红色标注的候选数。");

    public static string TANGRAM_1 => _("{0} Pieces");
    public static string TANGRAM_2 => _("Beginner");

    public static string FLOW_1 => _("Every pair is joined. Now lead the lines through the empty cells too.");

    public static string NEXT_STAR_NEED_TIME => _("Next Star");

    public static string THREE_STAR_NEED_TIME => _("3 Star");

    /// <summary>
    /// There is no space before the number, so 3 gives "Day3", unlike TANGRAM_1, where 7 gives "7
    /// Pieces".
    /// </summary>
    public static string SEVEN_REWARD_1 => _("Day{0}");

    public static string ONLINE_REWARD_1 => _("congratulate!");
    public static string ONLINE_REWARD_2 => _("select your gift!");
    public static string ONLINE_REWARD_3 => _("you won {0} gold coins.");

    public static string BUY_TIP_1 => _("FREE!");

    public static string NOTIFICATION_1 => _("获得免费提示");
    public static string NOTIFICATION_2 => _("这个是你要的答案么？");
    public static string NOTIFICATION_3 => _("新游戏");
    public static string NOTIFICATION_4 => _("新游戏等你挑战！");
    public static string NOTIFICATION_5 => _("获得1个提示");

    public static string ESCAPE_1 => _("此题无解!");

    public static string BRAIN_1 => _("脑力值");
    public static string BRAIN_2 => _("逻辑");
    public static string BRAIN_3 => _("数字");
    public static string BRAIN_4 => _("创造");
    public static string BRAIN_5 => _("分析");
    public static string BRAIN_6 => _("想象");

    public static string IGNIS_1 => _("");
    public static string IGNIS_2 => _("");
    public static string IGNIS_3 => _("");
    public static string IGNIS_4 => _("");
    public static string IGNIS_5 => _("");
    public static string IGNIS_6 => _("");

    /// <summary>
    /// {0} is how many times the red button is to be pressed.
    /// </summary>
    public static string GEAR_1 => _("点击{0}次红色按钮");
    public static string GEAR_2 => _("齿轮旋转方向错误");

    public static string SHIKAKU_1 => _("");
    public static string SHIKAKU_2 => _("");
    public static string SHIKAKU_3 => _("");
    public static string SHIKAKU_4 => _("");
    public static string SHIKAKU_5 => _("");
    public static string SHIKAKU_6 => _("");

    public static string UNCROSS_1 => _("拖动点，让所有的线不交叉");

    public static string FOLDING_BLOCKS_1 => _("没有可翻转的块");

    /// <summary>The translation of a source text, or the text itself when the language has none.</summary>
    public static string _(string original) => LangueModel.inst.Translation(original);
}
