story 201
  tw 竹子記得
  cn 竹子记得
  jp 竹は覚えている
  en What the Bamboo Heard
picture 2
music 7
enter suzu left
narrator
  tw 這片竹林會把路人的話收在竹節裡，起風時再說出來。
  cn 这片竹林会把路人的话存在竹节里，起风时再说出来。
  jp この竹林は、旅人の言葉を節にためこみ、風が吹くとしゃべりだす。
  en The bamboo here keeps what travellers say in its hollows, and lets it out again when the wind blows.
unknown
  tw ……還有多遠啊……早知道就穿另一雙鞋……
  cn ……还有多远啊……早知道就穿另一双鞋了……
  jp ……まだ着かんのか……別の草鞋にすりゃよかった……
  en ...are we nearly there... should have worn the other sandals...
unknown
  tw ……嗯，這個角度也很美。不愧是我……
  cn ……嗯，这个角度也很美。不愧是我……
  jp ……うむ、この角度も美しい。さすが私……
  en ...yes, magnificent from this side too. Who's a handsome fox...
gin angry right shake
  tw 毀謗。這竹子我砍定了。
  cn 污蔑。这竹子我砍定了。
  jp でたらめだ。この竹は斬る。
  en Slander. I shall have that one made into a fence.
suzu surprised
  tw 噓！你們聽，這個聲音……
  cn 嘘！你们听，这个声音……
  jp しっ！　待って、この声……
  en Shh! Listen. That voice...
wait 600
unknown
  tw <cps=8/>……對不起啊，來晚了。我這就上去，再等我一下……
  cn <cps=8/>……对不住，来晚了。我这就上去，再等我一会儿……
  jp <cps=8/>……すまん、遅くなった。いま行く。もう少しだけ待っとくれ……
  en <cps=14/>...I'm sorry I'm late. I'm coming. Wait just a little longer...
suzu worried
  tw 是師父。可是師父從來不道歉的，他連踩到貓都怪貓。
  cn 是师父。可师父从来不道歉的，他踩着猫都怪猫。
  jp 師匠だ。でも師匠って謝らないよ。猫を踏んでも猫のせいにするのに。
  en That's Master. But he never apologises. When he treads on the cat, he blames the cat.
toma worried right
  tw 山頂沒有住人。他在跟誰說話？
  cn 山顶没住人。他在跟谁说话？
  jp 頂には誰も住んでない。誰に言ってるんだ？
  en Nobody lives at the summit. So who is he late for?
screen rumble
narrator
  tw 竹林深處，一叢長著條紋的竹子站了起來。
  cn 竹林深处，一丛长着条纹的竹子站了起来。
  jp 林の奥で、縞模様の竹やぶがのそりと立ち上がった。
  en Deep in the grove, a striped patch of bamboo stood up and stretched.


story 203
  tw 採藥的孩子
  cn 采药的孩子
  jp 薬草摘みの子
  en The Herb-Gatherer
picture 2
music 7
enter hero left
kaya off shock
  tw 不要動！你踩到我的晚餐了。
  cn 别动！你踩着我的晚饭了。
  jp 動かないで！　カヤの晩ごはん踏んでる。
  en Don't move! You're standing on my supper.
enter kaya right from-right
kaya neutral
  tw 我是萱。你是點燈爺爺的徒弟吧。比他講的矮。
  cn 我叫萱。你是点灯爷爷的徒弟吧。比他说的矮。
  jp カヤだよ。灯守のじいちゃんの弟子でしょ。聞いてたより小さい。
  en I'm Kaya. You're the lamp man's apprentice. You're shorter than he said.
hero {angry|neutral}
  tw {妳才到我的腰耶！……等等，妳認識師父？|這話輪不到只有三尺高的人說。妳認識師父？}
  cn {你才到我腰这儿！……等等，你认识师父？|这话轮不到三尺高的人说。你认识师父？}
  jp {そっちは腰までしかないくせに！　……え、師匠を知ってるの？|三尺の子に言われたくないな。師匠を知ってるの？}
  en {You only come up to my belt! Wait, you know Master?|That's rich, from someone three feet tall. You know him?}
kaya neutral
  tw 他的膝蓋藥是我做的。兩邊都壞了。上個月他爬到這裡就坐下，坐到天亮，然後回去了。
  cn 他的膝盖药是我配的。两条腿都不行了。上个月他爬到这儿就坐下，坐到天亮，然后回去了。
  jp 膝の薬、カヤが作ってる。両方もうだめ。先月はここで座りこんで、朝までいて、帰った。
  en I make his knee ointment. Both knees are finished. Last month he got this far, sat down till morning, and went home.
hero sad
  tw {他跟我們說，那天山頂的風景很好……|他在帳本上寫的是「照常」。}
  cn {他跟我们说，那天山顶的风景特别好……|他在账本上写的是“照常”。}
  jp {あの日、頂の眺めは最高だったって言ってたのに……|帳面には「いつもどおり」って書いてあった。}
  en {He told us the view from the top was lovely that day...|In the book he wrote "all as usual".}
kaya neutral
  tw 大人都這樣。你袖子上那個是什麼？我可以舔嗎？
  cn 大人都这样。你袖子上那是什么？我能舔舔吗？
  jp 大人ってそうだよ。その袖の粉なに？　なめていい？
  en Grown-ups do that. What's that dust on your sleeve? Can I lick it?
move kaya nod
kaya surprised
  tw ……我不認得。這座山上居然有我不認得的東西。
  cn ……我不认得。这座山上居然有我不认得的东西。
  jp ……知らない味。この山に、カヤの知らないものがある。
  en ...I don't know it. There's something on this mountain I don't know.
hero worried
  tw {妳已經舔了啊！前面很危險，快回家。|一般人會等對方回答再舔。前面很危險，回家吧。}
  cn {你都舔完了啊！前面很危险，快回家。|一般人会等对方答应了再舔。前面危险，回家吧。}
  jp {もうなめてるし！　この先は危ないから、おうちに帰って。|ふつうは返事を待つんだ。この先は危ない、帰りなさい。}
  en {You licked it! Look, it's dangerous up ahead. Go home.|It's usual to wait for an answer. It's dangerous ahead. Go home.}
kaya smile
  tw 我有弓，還有一頭一叫就來的杉鹿。你只有一根蠟燭。我保護你。
  cn 我有弓，还有一头一叫就来的杉鹿。你只有一根蜡烛。我保护你。
  jp カヤには弓があるし、呼べば杉の大鹿も来る。そっちはろうそく一本。守ってあげる。
  en I've got a bow, and a stag who comes when I whistle. You've got a candle. I'll look after you.


story 202
  tw 一片鱗粉
  cn 一片鳞粉
  jp ひとひらの鱗粉
  en One Scale
picture 2
music 7
enter hero left
sound 902
screen flash #ffc860
narrator
  tw 第二盞燈亮了。竹虎打了個噴嚏，開始舔爪子，假裝剛才什麼都沒發生。
  cn 第二盏灯亮了。竹虎打了个喷嚏，舔起爪子，假装刚才什么都没发生。
  jp 二の灯籠がともった。竹の\u2060虎はくしゃみをひとつして、何事もなかった顔で前足をなめはじめた。
  en The second lantern caught. The Bamboo Tiger sneezed, and began washing a paw as if none of this had been his idea.
narrator
  tw 他的毛裡抖落一樣東西：銀色的，薄薄的，有盤子那麼大。
  cn 它的毛里抖落下一样东西：银色的，薄薄的，有盘子那么大。
  jp 毛のあいだから何かが落ちた。銀色で、薄くて、皿ほどもある。
  en Something fell out of his fur. It was thin and silver and as big as a plate.
kaya surprised right
  tw 啊，我知道了。那些粉是這個碎掉的。這是鱗粉，蛾翅膀上的。
  cn 啊，我知道了。那些粉是这个碎成的。这是鳞粉，蛾子翅膀上的。
  jp あ、わかった。あの粉、これが砕けたやつ。鱗粉だよ。蛾の羽の。
  en Oh, now I know. The dust is these, broken up. It's a scale. Off a moth.
suzu laugh left
  tw 什麼嘛，原來是蛾！害我緊張半天。一隻小小的蛾！
  cn 什么呀，原来是蛾子！害我紧张半天。一只小蛾子！
  jp なあんだ、蛾か！　心配して損した。ちっちゃい蛾！
  en A moth! Is that all? And here I was worrying. A little tiny moth!
kaya neutral
  tw 平常的鱗粉，小到看不見。
  cn 平常的鳞粉，小得看不见。
  jp ふつうの鱗粉は、小さすぎて見えない。
  en Usually they're too small to see.
toma worried right
  tw 照比例算，一邊翅膀大概是……不，我還是別說了。
  cn 按比例算，一边翅膀大概有……算了，我还是不说了。
  jp 比で言うと、羽の片方がだいたい……いや、やめておこう。
  en So, in proportion, each wing would be roughly... No. I'd rather not say.
move suzu tremble
suzu worried
  tw 你從來沒有不肯說數字過。燈真。燈真，你說啊。
  cn 你从来没有不肯报数的时候。灯真。灯真，你倒是说啊。
  jp 燈真が数を言わないなんて初めてなんだけど。ねえ。ねえってば。
  en You've never not said a number before. Toma. Toma, say the number.
move suzu tremble
kaya worried right
  tw 可是很怪。那種蛾長大後什麼都不吃。她拿走光，不是因為餓。
  cn 可是很怪。那种蛾子长大了什么都不吃。她拿走光，不是因为饿。
  jp でも変。この蛾、大人になったら何も食べないの。おなかがすいて盗ったんじゃないよ。
  en It's odd, though. That kind doesn't eat, once it's grown. Whatever she wants the light for, it isn't dinner.
